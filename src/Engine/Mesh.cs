/*
 * Stores geometry in four parallel arrays and counts changes to them in a version number. The
 * public properties copy arrays on the way in and out, while the internal spans and SetData work
 * on the stored arrays without copying. Assign vertices before triangles, because indices are
 * checked against the vertices present at that moment. Building the cube and baking combined
 * meshes is left to MeshBuilder, which hands its results over through SetData.
 */
namespace Spindrome.Engine;

/// <summary>Triangles with positions, normals and optional vertex colours; the backend uploads it when its version changes.</summary>
public sealed class Mesh
{
    private static Mesh? cube;
    private Vector3[] verticesValue = Array.Empty<Vector3>();
    private Vector3[] normalsValue = Array.Empty<Vector3>();
    private Color32[] colorsValue = Array.Empty<Color32>();
    private int[] trianglesValue = Array.Empty<int>();

    public string name { get; set; } = string.Empty;

    /// <summary>Grows on every change so the backend knows when to upload again.</summary>
    public int version { get; private set; }

    public int vertexCount => verticesValue.Length;

    public Vector3[] vertices
    {
        // Returns a copy, so writing to an element of it changes nothing here; assign the whole
        // array back to change the mesh.
        get => (Vector3[])verticesValue.Clone();
        set
        {
            verticesValue = (Vector3[])(value ?? throw new ArgumentNullException(nameof(value))).Clone();
            version++;
        }
    }

    public Vector3[] normals
    {
        get => (Vector3[])normalsValue.Clone();
        set
        {
            normalsValue = (Vector3[])(value ?? Array.Empty<Vector3>()).Clone();
            version++;
        }
    }

    public Color32[] colors32
    {
        get => (Color32[])colorsValue.Clone();
        set
        {
            colorsValue = (Color32[])(value ?? Array.Empty<Color32>()).Clone();
            version++;
        }
    }

    public int[] triangles
    {
        get => (int[])trianglesValue.Clone();
        set
        {
            var copy = (int[])(value ?? throw new ArgumentNullException(nameof(value))).Clone();
            // All checks run on the private copy before it is stored, so a rejected array leaves
            // the old triangles and version in place.
            if (copy.Length % 3 != 0)
            {
                throw new ArgumentException("Triangle indices come in threes.", nameof(value));
            }

            foreach (var index in copy)
            {
                if (index < 0 || index >= verticesValue.Length)
                {
                    throw new ArgumentException($"Triangle index {index} is outside the {verticesValue.Length} vertices.", nameof(value));
                }
            }

            trianglesValue = copy;
            version++;
        }
    }

    /// <summary>The shared unit cube centred on the origin (24 vertices, flat normals).</summary>
    public static Mesh Cube => cube ??= MeshBuilder.Cube();

    /// <summary>Bakes several meshes, each placed by its own position, rotation and scale, into one.</summary>
    public static Mesh Combine(IReadOnlyList<CombineInstance> parts) => MeshBuilder.Combine(parts);

    /// <summary>
    /// Spans view the current array without copying; one taken before a setter runs keeps showing
    /// the old array.
    /// </summary>
    internal ReadOnlySpan<Vector3> vertexData => verticesValue;

    internal ReadOnlySpan<Vector3> normalData => normalsValue;

    internal ReadOnlySpan<Color32> colorData => colorsValue;

    internal ReadOnlySpan<int> triangleData => trianglesValue;

    public void RecalculateNormals()
    {
        var result = new Vector3[verticesValue.Length];
        for (var i = 0; i + 2 < trianglesValue.Length; i += 3)
        {
            var a = trianglesValue[i];
            var b = trianglesValue[i + 1];
            var c = trianglesValue[i + 2];
            // The cross product is left unnormalised: its length is twice the triangle's area, so
            // larger triangles pull a shared vertex's normal harder.
            var n = Vector3.Cross(verticesValue[b] - verticesValue[a], verticesValue[c] - verticesValue[a]);
            result[a] += n;
            result[b] += n;
            result[c] += n;
        }

        for (var i = 0; i < result.Length; i++)
        {
            result[i] = result[i].normalized;
        }

        normalsValue = result;
        version++;
    }

    /// <summary>
    /// Takes the arrays over without copying or checking them: the caller must pass valid indices
    /// and not write to the arrays afterwards.
    /// </summary>
    internal void SetData(Vector3[] newVertices, Vector3[] newNormals, Color32[] newColors, int[] newTriangles)
    {
        verticesValue = newVertices;
        normalsValue = newNormals;
        colorsValue = newColors;
        trianglesValue = newTriangles;
        version++;
    }

    internal static void ResetProcessState() => cube = null;
}
