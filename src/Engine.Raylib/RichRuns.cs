namespace Spindrome.Engine.Raylib;

/// <summary>Turns a text with its look into styled runs, splitting marked-up text by its tags.</summary>
internal static class RichRuns
{
    /// <summary>The runs of a text with an element's look: a size of 0 draws at the default size, and either bold style is bold.</summary>
    public static void Build(List<StyledRun> runs, string text, bool richText, Font? face, int size, FontStyle style, Color color, Color tint) =>
        Build(runs, text, richText, face, size > 0 ? size : TextPainter.DefaultFontSize, style is FontStyle.Bold or FontStyle.BoldAndItalic, color, tint);

    public static void Build(List<StyledRun> runs, string text, bool richText, Font? face, int size, bool bold, Color color, Color tint)
    {
        runs.Clear();
        if (!richText)
        {
            runs.Add(new StyledRun(text, face, size, bold, Colors.ToRaylib(color * tint)));
            return;
        }

        var line = 0;
        foreach (var run in RichTextParser.Parse(text).Runs)
        {
            var breaks = run.Line > line ? new string('\n', run.Line - line) : string.Empty;
            line = run.Line;
            runs.Add(new StyledRun(breaks + run.Text, face, run.Size > 0 ? run.Size : size, bold || run.Bold,
                Colors.ToRaylib((run.Color ?? color) * tint)));
        }
    }
}
