namespace Spindrome.Engine;

/// <summary>A shader known by name. The backend attaches its program to the names it knows; any other name still
/// gives a usable shader (drawn with the backend's default, and fully usable headless).</summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> ByName = new(StringComparer.Ordinal);

    private Shader(string name) => this.name = name;

    public string name { get; }

    /// <summary>The backend's compiled program for this shader, if it has one.</summary>
    internal object? backendProgram { get; set; }

    public static Shader Find(string name)
    {
        name ??= string.Empty;
        if (!ByName.TryGetValue(name, out var shader))
        {
            shader = new Shader(name);
            ByName[name] = shader;
        }

        return shader;
    }

    public override string ToString() => name;

    internal static void ResetProcessState() => ByName.Clear();
}
