/*
 * Checks how text with markup tags is split into runs that carry size, colour, weight and line.
 * Describe turns a run into a short string, so a whole parse result can be compared with one
 * expected text.
 */
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class RichTextParserTests : IDisposable
{
    private readonly ServicesContext context = new();

    public void Dispose() => context.Dispose();

    /// <summary>
    /// Size 0 and colour "-" mean that no tag set them, and lines count from 0. Malformed, unknown
    /// or unmatched tags stay in the text, while an unclosed one applies to the end.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "plain", "plain|0|-|n|0" },
        { "<size=30>BEST</size> 120", "BEST|30|-|n|0 ;  120|0|-|n|0" },
        { "<color=#FF000080><b>x</b>y</color>", "x|0|FF000080|b|0 ; y|0|FF000080|n|0" },
        { "<color=yellow>a\nb</color>", "a|0|FFFF00FF|n|0 ; b|0|FFFF00FF|n|1" },
        { "<size=20><color=#00ff00>g</color></size>", "g|20|00FF00FF|n|0" },
        { "1 < 2 <i>no</i> <size=x>", "1 < 2 <i>no</i> <size=x>|0|-|n|0" },
        { "a</b>c", "a</b>c|0|-|n|0" },
        { "<b>open", "open|0|-|b|0" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TagsBecomeRuns(string text, string expected)
    {
        var runs = RichTextParser.Parse(text).Runs.Select(Describe);

        Assert.Equal(expected, string.Join(" ; ", runs));
    }

    [Fact]
    public void LineBreaksCountLinesAndRepeatsComeFromTheCache()
    {
        var first = RichTextParser.Parse("a\n\nb");

        Assert.Equal(3, first.LineCount);
        Assert.Equal(2, first.Runs[1].Line);
        Assert.Same(first, RichTextParser.Parse("a\n\nb"));
    }

    private static string Describe(RichTextRun run)
    {
        // Rounds before the cast, since cutting off a fraction could make a channel one too low.
        var color = run.Color is { } c
            ? $"{(int)Math.Round(c.r * 255):X2}{(int)Math.Round(c.g * 255):X2}{(int)Math.Round(c.b * 255):X2}{(int)Math.Round(c.a * 255):X2}"
            : "-";
        return $"{run.Text}|{run.Size}|{color}|{(run.Bold ? "b" : "n")}|{run.Line}";
    }
}
