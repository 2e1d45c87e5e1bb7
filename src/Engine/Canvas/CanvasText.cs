namespace Spindrome.Engine.Canvas;

/// <summary>A text drawn inside its object's rectangle on the canvas.</summary>
public sealed class CanvasText : Component
{
    public string text = string.Empty;

    /// <summary>Font size in canvas units.</summary>
    public int fontSize = 30;

    public bool bold;

    public Color color = Color.white;

    public TextAnchor alignment = TextAnchor.MiddleCenter;
}
