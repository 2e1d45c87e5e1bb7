namespace Spindrome.Engine;

/// <summary>A font: a name and, for fonts shipped with the game, the TrueType data the backend loads.</summary>
public sealed class Font
{
    public Font(string name, byte[]? data = null)
    {
        this.name = name ?? string.Empty;
        this.data = data;
    }

    public string name { get; }

    /// <summary>TrueType or OpenType bytes; null means the backend's default font.</summary>
    public byte[]? data { get; }

    /// <summary>The backend's loaded face, if any.</summary>
    internal object? backendFont { get; set; }

    public override string ToString() => name;
}
