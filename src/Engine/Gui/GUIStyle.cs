namespace Spindrome.Engine;

/// <summary>The look of a GUI control: font, size, style, alignment, markup and the normal and hover states.</summary>
public sealed class GUIStyle
{
    public GUIStyle()
    {
    }

    public GUIStyle(GUIStyle other)
    {
        font = other.font;
        fontSize = other.fontSize;
        fontStyle = other.fontStyle;
        alignment = other.alignment;
        richText = other.richText;
        wordWrap = other.wordWrap;
        normal = other.normal.Copy();
        hover = other.hover.Copy();
    }

    public Font? font { get; set; }

    /// <summary>Pixels; 0 means the backend's default size.</summary>
    public int fontSize { get; set; }

    public FontStyle fontStyle { get; set; }
    public TextAnchor alignment { get; set; }
    public bool richText { get; set; } = true;
    public bool wordWrap { get; set; }
    public GUIStyleState normal { get; set; } = new();

    /// <summary>Used while the pointer is over a button, when it has a background.</summary>
    public GUIStyleState hover { get; set; } = new();
}
