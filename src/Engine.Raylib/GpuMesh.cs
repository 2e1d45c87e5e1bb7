namespace Spindrome.Engine.Raylib;

using System.Numerics;
using Raylib_cs;

/// <summary>A mesh uploaded to the GPU, in OpenGL's right-handed coordinates.</summary>
internal sealed class GpuMesh
{
    private GpuMesh(Mesh mesh)
    {
        Mesh = mesh;
    }

    public Mesh Mesh { get; }

    /// <summary>The unit cube centred on the origin; symmetric, so it needs no mapping from the game's coordinates.</summary>
    public static GpuMesh UnitCube() => new(RL.GenMeshCube(1f, 1f, 1f));

    /// <summary>
    /// Uploads a mesh given in the game's left-handed coordinates: z is mirrored and the triangles are
    /// turned round so that their front faces stay front faces. Each triangle gets face coordinates
    /// (0..1 across its face) for the edge lines: a box face split in two triangles spans its whole face
    /// with either of them.
    /// </summary>
    public static GpuMesh FromLeftHanded(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
    {
        var triangleCount = triangles.Length / 3;
        var mesh = new Mesh(triangleCount * 3, triangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        for (var t = 0; t < triangleCount; t++)
        {
            var a = Mirror(positions[triangles[3 * t]]);
            var b = Mirror(positions[triangles[3 * t + 2]]);
            var c = Mirror(positions[triangles[3 * t + 1]]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var (u, v) = FaceAxes(normal);
            var min = Vector2.Min(Project(a, u, v), Vector2.Min(Project(b, u, v), Project(c, u, v)));
            var max = Vector2.Max(Project(a, u, v), Vector2.Max(Project(b, u, v), Project(c, u, v)));
            var extent = Vector2.Max(max - min, new Vector2(1e-6f));
            Span<Vector3> corners = [a, b, c];
            for (var k = 0; k < 3; k++)
            {
                var i = 3 * t + k;
                vertices[i] = corners[k];
                normals[i] = normal;
                uvs[i] = (Project(corners[k], u, v) - min) / extent;
            }
        }

        RL.UploadMesh(ref mesh, false);
        return new GpuMesh(mesh);
    }

    private static Vector3 Mirror(Vector3 p) => new(p.X, p.Y, -p.Z);

    private static Vector2 Project(Vector3 p, Vector3 u, Vector3 v) => new(Vector3.Dot(p, u), Vector3.Dot(p, v));

    private static (Vector3 U, Vector3 V) FaceAxes(Vector3 n)
    {
        var a = Vector3.Abs(n);
        if (a.X >= a.Y && a.X >= a.Z)
        {
            return (Vector3.UnitY, Vector3.UnitZ);
        }

        return a.Y >= a.Z ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitX, Vector3.UnitY);
    }
}
