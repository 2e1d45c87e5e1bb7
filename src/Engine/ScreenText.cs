namespace Spindrome.Engine;

/// <summary>Text drawn in screen space at its object's screen fractions, shifted by a pixel offset.</summary>
public sealed class ScreenText : ScreenElement
{
    public string text { get; set; } = string.Empty;

    public Font? font { get; set; }

    /// <summary>Size in pixels; 0 means the font's default size.</summary>
    public int fontSize { get; set; }

    public FontStyle fontStyle { get; set; }

    public Color color { get; set; } = Color.white;

    /// <summary>Which point of the text sits at the anchor point.</summary>
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;

    public TextAlignment alignment { get; set; } = TextAlignment.Left;

    /// <summary>Pixels added to the anchor point (x right, y up).</summary>
    public Vector2 pixelOffset { get; set; }

    public float lineSpacing { get; set; } = 1f;

    public bool richText { get; set; } = true;
}
