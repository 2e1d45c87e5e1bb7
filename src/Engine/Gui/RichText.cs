namespace Spindrome.Engine;

/// <summary>A text split into runs by its &lt;size&gt;, &lt;color&gt; and &lt;b&gt; tags and its line breaks.</summary>
internal sealed class RichText
{
    internal RichText(RichTextRun[] runs, int lineCount)
    {
        Runs = runs;
        LineCount = lineCount;
    }

    internal IReadOnlyList<RichTextRun> Runs { get; }

    internal int LineCount { get; }
}
