namespace Spindrome.Engine.Canvas;

/// <summary>Measures text as the platform draws it, for layout: preferred sizes, fitters, carets and wrapping.</summary>
public interface ITextMeasurer
{
    /// <summary>The block's width and height in the units of <paramref name="size"/>; a positive wrap width breaks lines at spaces.</summary>
    Vector2 Measure(string text, Font? font, int size, bool bold, bool richText, float wrapWidth, float lineSpacing);
}
