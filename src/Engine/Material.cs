/*
 * Keeps what a mesh is drawn with: a shader, a main texture, and two separate tables of colours
 * and floats under case-sensitive names. Setters write straight into a table, and the plain
 * getters fall back to a default for a name that was never set. The internal members expose the
 * tables themselves, so engine code can tell an unset name from one set to its default.
 */
namespace Spindrome.Engine;

/// <summary>A shader with named colour and float properties ("_Color", "_Power", ...).</summary>
public sealed class Material
{
    private const string MainColor = "_Color";
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public Material(Shader shader) => this.shader = shader ?? throw new ArgumentNullException(nameof(shader));

    /// <summary>
    /// Fills tables of its own, so a later property change on either material leaves the other
    /// alone; the shader and texture objects are shared by both.
    /// </summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        shader = source.shader;
        name = source.name;
        mainTexture = source.mainTexture;
        foreach (var (key, value) in source.colors)
        {
            colors[key] = value;
        }

        foreach (var (key, value) in source.floats)
        {
            floats[key] = value;
        }
    }

    public Shader shader { get; set; }

    public string name { get; set; } = string.Empty;

    public Texture2D? mainTexture { get; set; }

    public Color color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    public void SetColor(string name, Color value) => colors[name] = value;

    /// <summary>The colour set under the name; white when none was set.</summary>
    public Color GetColor(string name) => colors.TryGetValue(name, out var value) ? value : Color.white;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The float set under the name; 0 when none was set.</summary>
    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    /// <summary>
    /// Knows only names that were set: on a new material, GetColor("_Color") answers white while
    /// this answers false.
    /// </summary>
    public bool HasProperty(string name) => colors.ContainsKey(name) || floats.ContainsKey(name);

    internal bool TryGetColor(string name, out Color value) => colors.TryGetValue(name, out value);

    internal bool TryGetFloat(string name, out float value) => floats.TryGetValue(name, out value);

    internal Dictionary<string, Color> colorProperties => colors;

    internal Dictionary<string, float> floatProperties => floats;
}
