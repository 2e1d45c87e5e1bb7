/*
 * Works out the size of a text block from fixed tables of character widths, without a window or a
 * loaded font. Measure feeds the text, whole or as parsed rich-text runs, into a Block, which adds
 * up widths, breaks lines and keeps the widest line and the total height. Finish must come last,
 * because it closes the line still open.
 */
namespace Spindrome.Engine.Canvas;

/// <summary>
/// Measures with the advance widths of the game's shipped font (DejaVu Sans, regular and bold, printable ASCII),
/// so that layout without a window comes out as it does on screen to within kerning. Other characters count as a
/// capital M; lines are 1.15 times the size apart, as the window draws them.
/// </summary>
internal sealed class AdvanceTextMeasurer : ITextMeasurer
{
    public static readonly AdvanceTextMeasurer Instance = new();

    private const float UnitsPerEm = 2048f;
    private const float LineGap = 1.15f;
    private const int Wide = 1767;

    private static readonly short[] Regular =
    [
        651, 821, 942, 1716, 1303, 1946, 1597, 563, 799, 799, 1024, 1716, 651, 739, 651, 690, 1303, 1303, 1303, 1303, 1303,
        1303, 1303, 1303, 1303, 1303, 690, 690, 1716, 1716, 1716, 1087, 2048, 1401, 1405, 1430, 1577, 1294, 1178, 1587, 1540,
        604, 604, 1343, 1141, 1767, 1532, 1612, 1235, 1612, 1423, 1300, 1251, 1499, 1401, 2025, 1403, 1251, 1403, 799, 690,
        799, 1716, 1024, 1024, 1255, 1300, 1126, 1300, 1260, 721, 1300, 1298, 569, 569, 1186, 569, 1995, 1298, 1253, 1300,
        1300, 842, 1067, 803, 1298, 1212, 1675, 1212, 1212, 1075, 1303, 690, 1303, 1716,
    ];

    private static readonly short[] Bold =
    [
        713, 934, 1067, 1716, 1425, 2052, 1786, 627, 936, 936, 1071, 1716, 778, 850, 778, 748, 1425, 1425, 1425, 1425, 1425,
        1425, 1425, 1425, 1425, 1425, 819, 819, 1716, 1716, 1716, 1188, 2048, 1585, 1561, 1503, 1700, 1399, 1399, 1681, 1714,
        762, 762, 1587, 1305, 2038, 1714, 1741, 1501, 1741, 1577, 1475, 1397, 1663, 1585, 2259, 1579, 1483, 1485, 936, 748,
        936, 1716, 1024, 1024, 1382, 1466, 1214, 1466, 1389, 891, 1466, 1458, 702, 702, 1362, 702, 2134, 1458, 1407, 1466,
        1466, 1010, 1219, 979, 1458, 1335, 1892, 1321, 1335, 1192, 1458, 748, 1458, 1716,
    ];

    /// <summary>
    /// The font argument has no effect on the result. A wrapWidth of zero or less turns wrapping
    /// off.
    /// </summary>
    public Vector2 Measure(string text, Font? font, int size, bool bold, bool richText, float wrapWidth, float lineSpacing)
    {
        var block = new Block(wrapWidth, lineSpacing);
        if (!richText)
        {
            block.Add(text, size, bold, 0);
        }
        else
        {
            foreach (var run in RichTextParser.Parse(text).Runs)
            {
                // A run without a size of its own takes the caller's, and bold from either side
                // wins.
                block.Add(run.Text, run.Size > 0 ? run.Size : size, bold || run.Bold, run.Line);
            }
        }

        return block.Finish(size);
    }

    private static float Advance(char c, int size, bool bold)
    {
        var table = bold ? Bold : Regular;
        // The tables start at the space, so 'A' is entry 33: 1401 units in regular, or about 21.9
        // at size 32. Characters outside the range take Wide in both weights.
        var units = c is >= ' ' and <= '~' ? table[c - ' '] : Wide;
        return units * size / UnitsPerEm;
    }

    /// <summary>Lines of a block as runs are added: widths, the tallest size per line, greedy breaks at spaces.</summary>
    private struct Block(float wrapWidth, float lineSpacing)
    {
        private int line;
        private float lineWidth;
        private int lineSize;
        private float width;
        private float height;
        private bool lineOpen;

        public void Add(string text, int size, bool bold, int runLine)
        {
            // Closes lines until the block reaches the run's line number; plain text passes 0, so
            // nothing is closed here.
            while (line < runLine)
            {
                Break(size);
            }

            // A run that starts in mid-line may wrap at its own start, even with no space before
            // it.
            var wordStart = lineWidth;
            for (var i = 0; i < text.Length; i++)
            {
                var c = text[i];
                if (c == '\n')
                {
                    Break(size);
                    wordStart = 0f;
                    continue;
                }

                lineOpen = true;
                lineSize = Math.Max(lineSize, size);
                lineWidth += Advance(c, size, bold);
                if (c == ' ')
                {
                    // The space belongs to the line it ends, so its width counts there, and a
                    // space does not itself cause a wrap.
                    wordStart = lineWidth;
                }
                else if (wrapWidth > 0f && lineWidth > wrapWidth && wordStart > 0f)
                {
                    // The word that crosses the edge moves to a line of its own.
                    var carried = lineWidth - wordStart;
                    // With a wrap width of 100, a word that began at 80 and now reaches 105 leaves
                    // a line of 80 and starts the next at 25. A word that began at 0 has nowhere
                    // to go and runs past the edge.
                    lineWidth = wordStart;
                    Break(size);
                    lineOpen = true;
                    lineSize = size;
                    lineWidth = carried;
                    wordStart = 0f;
                }
            }
        }

        public Vector2 Finish(int size)
        {
            // Empty text still counts as one line: at size 20 and spacing 1 it is 23 high. A final
            // newline adds no further line.
            if (lineOpen || line == 0)
            {
                Break(size);
            }

            return new Vector2(width, height);
        }

        private void Break(int size)
        {
            width = MathF.Max(width, lineWidth);
            // A line without characters has no size of its own, so it takes the size passed in.
            height += (lineSize > 0 ? lineSize : size) * LineGap * lineSpacing;
            line++;
            lineWidth = 0f;
            lineSize = 0;
            lineOpen = false;
        }
    }
}
