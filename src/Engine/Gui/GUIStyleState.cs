namespace Spindrome.Engine;

/// <summary>How a control looks in one state: its background picture and text colour.</summary>
public sealed class GUIStyleState
{
    public Texture2D? background { get; set; }
    public Color textColor { get; set; } = Color.black;

    internal GUIStyleState Copy() => new() { background = background, textColor = textColor };
}
