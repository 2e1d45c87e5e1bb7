namespace Spindrome.Engine.Canvas;

/// <summary>
/// A text in its object's rectangle: size in canvas units, alignment, line spacing, rich-text tags (&lt;size&gt;,
/// &lt;color&gt;, &lt;b&gt;), wrapped at the rectangle's width or running over it. Its preferred size comes from the
/// platform's text measure and is kept until something that changes it changes.
/// </summary>
public sealed class Text : Graphic
{
    public string text = string.Empty;

    public Font? font;

    /// <summary>Font size in canvas units.</summary>
    public int fontSize = 30;

    public FontStyle fontStyle = FontStyle.Normal;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    public float lineSpacing = 1f;

    public bool supportRichText = true;

    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;

    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;

    private Measured unwrapped;
    private Measured wrapped;

    public bool bold => fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;

    /// <summary>The width the text takes on one line per line break, in canvas units.</summary>
    public float preferredWidth => Measure(ref unwrapped, 0f).x;

    /// <summary>The height the text takes at its rectangle's width (when it wraps), in canvas units.</summary>
    public float preferredHeight
    {
        get
        {
            var wrap = horizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(1f, RectWidth()) : 0f;
            return Measure(ref wrapped, wrap).y;
        }
    }

    private float RectWidth() => gameObject.canvasSlot?.rect?.rect.width ?? 0f;

    private Vector2 Measure(ref Measured cache, float wrapWidth)
    {
        var key = new MeasureKey(text ?? string.Empty, font, fontSize, bold, supportRichText, wrapWidth, lineSpacing);
        if (!cache.key.Equals(key) || !cache.valid)
        {
            cache = new Measured(key, TextMeasurer.Current.Measure(key.text, font, fontSize, key.bold, supportRichText, wrapWidth, lineSpacing), true);
        }

        return cache.size;
    }

    private readonly record struct MeasureKey(string text, Font? font, int size, bool bold, bool rich, float wrap, float spacing);

    private readonly record struct Measured(MeasureKey key, Vector2 size, bool valid);
}
