/*
 * Guards the shipped tables against drifting from the .tsv files they are packed from. It unpacks
 * each table and compares it with its source, compares the ids of the two languages, and looks for
 * characters that no font can draw. Failures that a rebuild can cure name the script to run.
 */
using System.Text;
using q.txt;
using q.utils;
using Spindrome.Engine;
using Spindrome.Engine.Raylib;

namespace Spindrome.Tests.Localisation;

/// <summary>The packed tables the game reads against their tab-separated sources, and the fonts against the texts.</summary>
public sealed class TableSourcesTests
{
    private const string Rebuild = "run tools/update-loc-tables.sh";

    public static TheoryData<string> Languages => ["en", "zh"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachPackedTableHoldsItsSourceExactly(string language)
    {
        var packed = Resources.LoadBytes("loc/loc_" + language);
        Assert.NotNull(packed);

        // The range makes a copy, so unmasking in place leaves the loaded array and its two key
        // bytes alone.
        var body = packed[2..];
        // Masking is an XOR, so applying it with the same keys a second time restores the gzip
        // stream.
        TableMask.Apply(body, unchecked((sbyte)packed[0]), unchecked((sbyte)packed[1]));

        // The unpacked text is compared, not the packed bytes, so a different compression of the
        // same text passes. A change of a single byte in the source, even in a line ending, fails.
        Assert.True(File.ReadAllBytes(SourcePath(language)).AsSpan().SequenceEqual(QCompressUtil.DecompressBytes(body)),
            $"loc_{language}{QTXTManager.TXT_EXTENSION} is older than loc_{language}.tsv: {Rebuild}");
    }

    [Fact]
    public void BothTablesHaveTheSameIdsEachOnce()
    {
        var english = Rows("en").Select(r => r.Id).ToList();

        // Distinct keeps the first of each id in order, so the lists are equal only if no id
        // repeats.
        Assert.Equal(english.Distinct(StringComparer.Ordinal), english);
        // The order is compared too, which keeps the rows of both sources side by side.
        Assert.Equal(english, Rows("zh").Select(r => r.Id));
    }

    [Fact]
    public void EveryCharacterOfTheTablesHasAGlyph()
    {
        var fallback = TrueTypeCmap.Codepoints(File.ReadAllBytes(Path.Combine(FontCache.DefaultFolder, FontCache.FallbackFile)));
        // An empty list would otherwise be reported as many missing glyphs instead of an
        // unreadable font.
        Assert.NotEmpty(fallback);

        var lacking = new[] { "en", "zh" }.SelectMany(Rows)
            .SelectMany(row => QTXTStorageLoc.CleanStr(row.Text).EnumerateRunes())
            .Where(c => c.Value != '\n' && !FontCache.Covers(c.Value) && Array.BinarySearch(fallback, c.Value) < 0)
            .Select(c => c.ToString())
            .Distinct()
            .ToList();

        Assert.True(lacking.Count == 0, $"no glyph for \"{string.Concat(lacking)}\": {Rebuild}");
    }

    /// <summary>The source's rows after its header.</summary>
    internal static IEnumerable<(string Id, string Text)> Rows(string language) =>
        File.ReadAllText(SourcePath(language), Encoding.UTF8).Split('\n').Skip(1).Where(line => line.Length > 0)
            .Select(line => line.Split('\t')).Select(fields => (fields[0], fields[1]));

    /// <summary>
    /// The sources are read from a folder beside the test assembly, so they must be copied there by
    /// the build.
    /// </summary>
    private static string SourcePath(string language) => Path.Combine(AppContext.BaseDirectory, "loc_sources", $"loc_{language}.tsv");
}
