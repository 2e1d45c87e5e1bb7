/*
 * Turns a string into styled runs and has the TextPainter measure them, reusing one list that
 * Build clears.
 */
using Spindrome.Engine.Canvas;

namespace Spindrome.Engine.Raylib;

/// <summary>Measures canvas text with the fonts the window draws it in.</summary>
internal sealed class RaylibTextMeasurer(TextPainter text) : ITextMeasurer
{
    private readonly List<StyledRun> _runs = [];

    public Vector2 Measure(string s, Font? font, int size, bool bold, bool richText, float wrapWidth, float lineSpacing)
    {
        // A size of 0 or less becomes 1 here, not the default size.
        RichRuns.Build(_runs, s, richText, font, Math.Max(1, size), bold, Color.white, Color.white);
        var block = text.Measure(_runs, wrapWidth, lineSpacing);
        return new Vector2(block.X, block.Y);
    }
}
