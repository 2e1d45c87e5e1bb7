
using System.Text;
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Lays styled runs out in lines (breaking at new lines, and at spaces when wrapping), aligns the block in
/// its box and draws each piece with the font rasterised at its own size, on whole pixels so it stays sharp.
/// Characters the run's font has no glyph for are drawn with the fallback font, on the same baseline.
/// </summary>
internal sealed class TextPainter(FontCache fonts)
{
    /// <summary>The size of text whose look leaves the size at 0.</summary>
    public const int DefaultFontSize = 16;

    // DejaVu Sans: ascender 1901 and descender 483 font units; raylib scales the pair to the pixel size.
    private const float AscentRatio = 1901f / (1901f + 483f);
    private const float LineGap = 1.15f;

    private static readonly (float X, float Y)[] Diagonals = [(1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f)];

    private readonly List<Line> _lines = [];

    public void Draw(IReadOnlyList<StyledRun> runs, in TextBox box)
    {
        Layout(runs, box);
        Paint(box, null);
    }

    /// <summary>
    /// Draws the runs over their outline: the same layout first in the outline's colour, whatever colours the runs
    /// have, moved by the distance in each of the four diagonals.
    /// </summary>
    public void DrawOutlined(IReadOnlyList<StyledRun> runs, in TextBox box, RlColor outline, Vec2 distance)
    {
        Layout(runs, box);
        foreach (var (x, y) in Diagonals)
        {
            Paint(box with { X = box.X + (x * distance.X), Y = box.Y + (y * distance.Y) }, outline);
        }

        Paint(box, null);
    }

    public Vec2 Measure(IReadOnlyList<StyledRun> runs, float wrapWidth, float lineSpacing = 1f)
    {
        Layout(runs, new TextBox(0, 0, wrapWidth, 0, 0, 0, wrapWidth > 0, lineSpacing));
        var size = Vec2.Zero;
        foreach (var line in _lines)
        {
            size = new Vec2(Math.Max(size.X, line.Width), size.Y + line.Height);
        }

        return size;
    }

    /// <summary>Draws the laid-out lines in the box, in the runs' own colours or all in <paramref name="ink"/>.</summary>
    private void Paint(in TextBox box, RlColor? ink)
    {
        var blockHeight = 0f;
        foreach (var line in _lines)
        {
            blockHeight += line.Height;
        }

        var y = box.Y + Offset(box.Height - blockHeight, box.Vertical);
        foreach (var line in _lines)
        {
            if (box.Truncate && y + line.Height > box.Y + box.Height + 1f && y > box.Y)
            {
                break;
            }

            var x = box.X + Offset(box.Width - line.Width, box.Horizontal);
            var baseline = y + line.Baseline;
            foreach (var piece in line.Pieces)
            {
                var (font, ascent) = Face(piece.Run, piece.Fallback);
                var top = baseline - piece.Run.Size * ascent;
                RL.DrawTextEx(font, piece.Run.Text, new Vec2(MathF.Round(x + piece.X), MathF.Round(top)), piece.Run.Size, 0f, ink ?? piece.Run.Color);
            }

            y += line.Height;
        }
    }

    private static float Offset(float free, int alignment) => alignment switch
    {
        1 => MathF.Round(free / 2f),
        2 => free,
        _ => 0f,
    };

    private void Layout(IReadOnlyList<StyledRun> runs, in TextBox box)
    {
        _lines.Clear();
        var line = new Line();
        foreach (var run in runs)
        {
            var parts = run.Text.Split('\n');
            for (var p = 0; p < parts.Length; p++)
            {
                if (p > 0)
                {
                    _lines.Add(line.Close(run.Size, box.LineSpacing));
                    line = new Line();
                }

                line = AddStretches(line, run with { Text = parts[p] }, box);
            }
        }

        _lines.Add(line.Close(runs.Count > 0 ? runs[^1].Size : 0, box.LineSpacing));
    }

    /// <summary>Adds the run stretch by stretch, each in the font that has its glyphs.</summary>
    private Line AddStretches(Line line, StyledRun run, in TextBox box)
    {
        var text = run.Text;
        if (text.Length == 0)
        {
            return AddWords(line, run, false, box);
        }

        for (var start = 0; start < text.Length;)
        {
            var end = StretchEnd(text, start, out var fallback);
            line = AddWords(line, run with { Text = text[start..end] }, fallback, box);
            start = end;
        }

        return line;
    }

    /// <summary>Where the stretch from <paramref name="start"/> ends: the first character whose font differs.</summary>
    private static int StretchEnd(string text, int start, out bool fallback)
    {
        fallback = false;
        var i = start;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var lacking = !FontCache.Covers(rune.Value);
            if (i == start)
            {
                fallback = lacking;
            }
            else if (lacking != fallback)
            {
                break;
            }

            i += length;
        }

        return i;
    }

    private Line AddWords(Line line, StyledRun run, bool fallback, in TextBox box)
    {
        if (!box.WordWrap || box.Width <= 0)
        {
            line.Add(run, fallback, Width(run, fallback), 0f);
            return line;
        }

        var start = 0;
        while (start < run.Text.Length)
        {
            var space = run.Text.IndexOf(' ', start);
            var end = space < 0 ? run.Text.Length : space + 1;
            var word = run with { Text = run.Text[start..end] };
            var width = Width(word, fallback);
            var visible = space < 0 ? width : Width(word with { Text = word.Text.TrimEnd() }, fallback);
            if (line.Width + visible > box.Width && line.Pieces.Count > 0)
            {
                _lines.Add(line.Close(run.Size, box.LineSpacing));
                line = new Line();
            }

            line.Add(word, fallback, width, width - visible);
            start = end;
        }

        return line;
    }

    private float Width(in StyledRun run, bool fallback) =>
        run.Text.Length == 0 ? 0f : RL.MeasureTextEx(Face(run, fallback).Font, run.Text, run.Size, 0f).X;

    /// <summary>The run's font, or the fallback font where that is asked for and can be had, with where its baseline sits.</summary>
    private (RlFont Font, float Ascent) Face(in StyledRun run, bool fallback) =>
        fallback && fonts.Fallback(run.Size) is { } other
            ? (other, fonts.FallbackAscentRatio)
            : (fonts.Get(run.Face, run.Size, run.Bold), AscentRatio);

    private readonly record struct Piece(StyledRun Run, float X, bool Fallback);

    private sealed class Line
    {
        public List<Piece> Pieces { get; } = [];

        public float Width { get; private set; }

        public float Height { get; private set; }

        /// <summary>From the top of the line to its baseline.</summary>
        public float Baseline { get; private set; }

        private int _largest;
        private float _trailingSpace;

        public void Add(in StyledRun run, bool fallback, float width, float trailingSpace)
        {
            Pieces.Add(new Piece(run, Width, fallback));
            Width += width;
            _trailingSpace = trailingSpace;
            _largest = Math.Max(_largest, run.Size);
        }

        /// <summary>
        /// Fixes the line's size: the space a wrapped line ends with does not count when it is aligned, and an
        /// empty line keeps the height of the text around it. The gap between lines is shared above and below the
        /// text, so that text centred in a box sits in its middle.
        /// </summary>
        public Line Close(int fallbackSize, float spacing)
        {
            Width -= _trailingSpace;
            var size = _largest > 0 ? _largest : fallbackSize;
            var gap = LineGap * spacing;
            Baseline = size * (AscentRatio + (gap - 1f) / 2f);
            Height = size * gap;
            return this;
        }
    }
}
