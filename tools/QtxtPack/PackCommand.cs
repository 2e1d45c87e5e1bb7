/*
 * Packs a text file into a table file in a fixed order: parse the arguments, read and check the
 * source, encode it in memory, read the encoded table back, and only then write the target. A
 * failure at any of these stages prints to the error writer and returns an exit code without going
 * on. Because the writers are passed in, Run can be called without a console.
 */
using System.Globalization;
using System.Text;
using q.txt;

namespace Spindrome.Tools.QtxtPack;

/// <summary>Turns a UTF-8 tab-separated text file into a table file, with chosen or random key bytes.</summary>
internal static class PackCommand
{
    /// <summary>
    /// These values become the process exit code, so scripts can tell bad arguments from a file
    /// that was refused.
    /// </summary>
    public const int Done = 0;
    public const int Refused = 1;
    public const int BadUsage = 2;

    private const string Usage = "usage: QtxtPack <source.tsv> <table.xtxt> [--keys <key0> <key1>]  (keys -128 to 127; random when left out)";

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        if (!TryParse(args, out string source, out string target, out sbyte key0, out sbyte key1, out string? problem))
        {
            error.WriteLine(problem);
            error.WriteLine(Usage);
            return BadUsage;
        }

        byte[] text;
        try
        {
            text = File.ReadAllBytes(source);
            // The count is thrown away; the call is made because this decoder throws on invalid
            // UTF-8. The bytes themselves go on to the encoder unchanged.
            new UTF8Encoding(false, throwOnInvalidBytes: true).GetCharCount(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            error.WriteLine($"{source}: {e.Message}");
            return Refused;
        }

        byte[] table = TxtTableWriter.Encode(text, key0, key1);

        // Reading the result back catches rows the game would refuse before the file is written.
        var counter = new RowCounter();
        // Uses the game's own reader and row parser. On completion the reader hands the rows to
        // counter, which supplies the row count for the final message.
        TxtReadResult check = QTXTStorage.ReadTXT(table, counter, new TXTFactory.TXTloc(), TXTFactory.ReadLocRow);
        if (!check.Succeeded)
        {
            error.WriteLine($"{source}: {check.Error}");
            return Refused;
        }

        try
        {
            // An existing target is replaced, which is why the table has to pass the check first.
            File.WriteAllBytes(target, table);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{target}: {e.Message}");
            return Refused;
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{target}: {counter.Rows} rows, keys {key0} {key1}"));
        return Done;
    }

    private static bool TryParse(string[] args, out string source, out string target, out sbyte key0, out sbyte key1, out string? problem)
    {
        source = target = "";
        key0 = key1 = 0;
        problem = null;
        // Just two or five arguments are accepted, so --keys with a single key is refused here.
        if (args.Length is not (2 or 5) || (args.Length == 5 && args[2] != "--keys"))
        {
            problem = "expected a source file, a table file and optionally --keys with two keys";
            return false;
        }

        source = args[0];
        target = args[1];
        if (args.Length == 2)
        {
            // The upper bound of Next is exclusive, so 127 + 1 is needed for 127 to be drawn. The
            // sum is an int and does not overflow.
            key0 = (sbyte)Random.Shared.Next(sbyte.MinValue, sbyte.MaxValue + 1);
            key1 = (sbyte)Random.Shared.Next(sbyte.MinValue, sbyte.MaxValue + 1);
            return true;
        }

        // Only a leading sign is allowed, so " 5" fails, and so does 128 because it does not fit
        // an sbyte.
        if (!sbyte.TryParse(args[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out key0)
            || !sbyte.TryParse(args[4], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out key1))
        {
            problem = $"the keys \"{args[3]}\" and \"{args[4]}\" must be whole numbers from -128 to 127";
            return false;
        }

        return true;
    }
}
