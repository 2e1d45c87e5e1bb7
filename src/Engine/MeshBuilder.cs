/*
 * Builds vertex, normal, colour and triangle lists and turns them into a finished Mesh through
 * Mesh.SetData. The cube is six calls to Face, each adding four vertices and two triangles.
 * Combining transforms each part's vertices into one common space and shifts its indices past the
 * vertices already collected. SetData checks nothing, so the code here must keep the lists in step
 * and the indices in range.
 */
namespace Spindrome.Engine;

/// <summary>Generates the built-in meshes and bakes combined ones.</summary>
internal static class MeshBuilder
{
    public static Mesh Cube()
    {
        var vertices = new List<Vector3>(24);
        var normals = new List<Vector3>(24);
        var triangles = new List<int>(36);
        Face(Vector3.forward, Vector3.up, vertices, normals, triangles);
        Face(Vector3.back, Vector3.up, vertices, normals, triangles);
        Face(Vector3.right, Vector3.up, vertices, normals, triangles);
        Face(Vector3.left, Vector3.up, vertices, normals, triangles);
        Face(Vector3.up, Vector3.forward, vertices, normals, triangles);
        Face(Vector3.down, Vector3.forward, vertices, normals, triangles);
        var mesh = new Mesh { name = "Cube" };
        mesh.SetData(vertices.ToArray(), normals.ToArray(), Array.Empty<Color32>(), triangles.ToArray());
        return mesh;
    }

    public static Mesh Combine(IReadOnlyList<CombineInstance> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color32>();
        var triangles = new List<int>();
        var anyColors = false;
        foreach (var part in parts)
        {
            // Colours are all or nothing: if one part has them, the parts without get white, so
            // the colour list ends up either empty or as long as the vertex list.
            anyColors |= part.mesh is not null && part.mesh.colorData.Length > 0;
        }

        foreach (var part in parts)
        {
            if (part.mesh is null)
            {
                continue;
            }

            // Indices count from the part's own first vertex; when two cubes are combined, index 0
            // of the second becomes 24.
            var offset = vertices.Count;
            var source = part.mesh;
            var sourceVertices = source.vertexData;
            var sourceNormals = source.normalData;
            var sourceColors = source.colorData;
            for (var i = 0; i < sourceVertices.Length; i++)
            {
                vertices.Add(part.position + (part.rotation * Vector3.Scale(part.scale, sourceVertices[i])));
                // Normals are divided by the scale, not multiplied, to stay perpendicular to a
                // stretched surface: with scale (2, 1, 1), the direction (1, 1, 0) becomes (0.5,
                // 1, 0) before rotation and normalising. Vertices without a normal get zero, which
                // keeps both lists equally long.
                normals.Add(i < sourceNormals.Length ? (part.rotation * Divide(sourceNormals[i], part.scale)).normalized : Vector3.zero);
                if (anyColors)
                {
                    colors.Add(i < sourceColors.Length ? sourceColors[i] : new Color32(255, 255, 255, 255));
                }
            }

            foreach (var index in source.triangleData)
            {
                triangles.Add(index + offset);
            }
        }

        var mesh = new Mesh { name = "Combined" };
        mesh.SetData(vertices.ToArray(), normals.ToArray(), colors.ToArray(), triangles.ToArray());
        return mesh;
    }

    /// <summary>
    /// A zero scale on an axis gives 0 for that component instead of infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.x == 0f ? 0f : a.x / b.x, b.y == 0f ? 0f : a.y / b.y, b.z == 0f ? 0f : a.z / b.z);

    /// <summary>A square face of the unit cube with outward normal n, wound clockwise seen from outside
    /// (front faces of a left-handed frame).</summary>
    private static void Face(Vector3 n, Vector3 upAxis, List<Vector3> vertices, List<Vector3> normals, List<int> triangles)
    {
        // For n = forward and upAxis = up this is right, so the corners run (-0.5, -0.5), (-0.5,
        // 0.5), (0.5, 0.5), (0.5, -0.5) in x and y at z = 0.5. The two axes must be perpendicular
        // unit vectors for the face to be square.
        var side = Vector3.Cross(upAxis, n);
        var centre = n * 0.5f;
        var u = upAxis * 0.5f;
        var s = side * 0.5f;
        var start = vertices.Count;
        vertices.Add(centre - s - u);
        vertices.Add(centre - s + u);
        vertices.Add(centre + s + u);
        vertices.Add(centre + s - u);
        for (var i = 0; i < 4; i++)
        {
            normals.Add(n);
        }

        // Both triangles share the diagonal from corner 0 to corner 2. Their order makes the cross
        // product in Mesh.RecalculateNormals point along n; swapping two indices would turn the
        // face inwards.
        triangles.Add(start);
        triangles.Add(start + 2);
        triangles.Add(start + 1);
        triangles.Add(start);
        triangles.Add(start + 3);
        triangles.Add(start + 2);
    }
}
