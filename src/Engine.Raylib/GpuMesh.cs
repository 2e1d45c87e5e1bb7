using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>A mesh uploaded to the GPU, in OpenGL's right-handed coordinates.</summary>
internal sealed class GpuMesh
{
    private GpuMesh(RlMesh mesh)
    {
        Mesh = mesh;
    }

    public RlMesh Mesh { get; }

    /// <summary>
    /// Uploads a mesh given in the game's left-handed coordinates: z is mirrored and the triangles are
    /// turned round so that their front faces stay front faces. Each triangle gets face coordinates
    /// (0..1 across its face) for the edge lines: a box face split in two triangles spans its whole face
    /// with either of them.
    /// </summary>
    public static GpuMesh FromLeftHanded(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
    {
        var triangleCount = triangles.Length / 3;
        var mesh = new RlMesh(triangleCount * 3, triangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        var vertices = mesh.VerticesAs<Vec3>();
        var normals = mesh.NormalsAs<Vec3>();
        var uvs = mesh.TexCoordsAs<Vec2>();
        Span<Vec3> corners = stackalloc Vec3[3];
        for (var t = 0; t < triangleCount; t++)
        {
            corners[0] = CoordinateMapping.ToGl(positions[triangles[3 * t]]);
            corners[1] = CoordinateMapping.ToGl(positions[triangles[3 * t + 2]]);
            corners[2] = CoordinateMapping.ToGl(positions[triangles[3 * t + 1]]);
            var normal = Vec3.Normalize(Vec3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            var (u, v) = FaceAxes(normal);
            var min = new Vec2(float.MaxValue);
            var max = new Vec2(float.MinValue);
            foreach (var corner in corners)
            {
                min = Vec2.Min(min, Project(corner, u, v));
                max = Vec2.Max(max, Project(corner, u, v));
            }

            var extent = Vec2.Max(max - min, new Vec2(1e-6f));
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

    public void Unload() => RL.UnloadMesh(Mesh);

    private static Vec2 Project(Vec3 p, Vec3 u, Vec3 v) => new(Vec3.Dot(p, u), Vec3.Dot(p, v));

    private static (Vec3 U, Vec3 V) FaceAxes(Vec3 n)
    {
        var a = Vec3.Abs(n);
        if (a.X >= a.Y && a.X >= a.Z)
        {
            return (Vec3.UnitY, Vec3.UnitZ);
        }

        return a.Y >= a.Z ? (Vec3.UnitX, Vec3.UnitZ) : (Vec3.UnitX, Vec3.UnitY);
    }
}
