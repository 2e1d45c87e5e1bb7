/*
 * Checks the packed table format from bytes to rows. A file is two key bytes followed by a gzip
 * stream whose first and last four bytes are masked with those keys. The text inside is a header
 * line followed by tab-separated rows. Good files complete the storage exactly once, and bad ones
 * return an error and never complete it, even when some rows were readable.
 */
using q.txt;
using q.utils;

namespace Spindrome.Tests.LocUtils;

public class TableReadTests
{
    /// <summary>
    /// The first line is skipped whatever it holds, and needs no tab. One final line feed is
    /// ignored, columns after the second are dropped, a carriage return stays in the value, and an
    /// empty id or value is allowed. An empty text is a valid table without rows.
    /// </summary>
    public static TheoryData<string, (string, string)[]> Tables => new()
    {
        { "id\tval\na\tone\nb\ttwo", [("a", "one"), ("b", "two")] },
        { "id\tval\na\tone\nb\ttwo\n", [("a", "one"), ("b", "two")] },
        { "id\tval", [] },
        { "id\tval\n", [] },
        { "", [] },
        { "id\tval\na\tone\textra", [("a", "one")] },
        { "id\tval\r\na\tone\r\nb\ttwo\r\n", [("a", "one\r"), ("b", "two\r")] },
        { "whatever\n\tempty id\nx\t", [("", "empty id"), ("x", "")] },
        { "just one header field\nk\t日本語 ✓", [("k", "日本語 ✓")] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void RowsComeFromColumnsZeroAndOne(string text, (string, string)[] expected)
    {
        var storage = new RecordingStorage();
        TxtReadResult result = TableFiles.Read(TableFiles.Make(text), storage);
        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(expected, storage.Rows);
    }

    [Fact]
    public void RowsAreCopiesOfThePrototypeClass()
    {
        var storage = new RecordingStorage();
        // The extra field shows that rows are copied from the prototype's actual class with its
        // values, not built as plain TXTloc objects.
        var prototype = new MarkedRow { mark = 5 };
        QTXTStorage.ReadTXT(TableFiles.Make("h\nа\tб\nc\td"), storage, prototype, TXTFactory.ReadLocRow);
        List<QTXT> rows = storage.Completions.Single();
        Assert.All(rows, r => Assert.Equal(5, Assert.IsType<MarkedRow>(r).mark));
        Assert.DoesNotContain(prototype, rows);
        Assert.NotSame(rows[0], rows[1]);
        // Row values must go into the copies, or they would leak from the shared prototype into
        // later rows.
        Assert.Equal("", prototype.id);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    [InlineData(-128, 127)]
    [InlineData(127, -128)]
    public void KeysMaskTheFirstAndLastFourBodyBytes(sbyte key0, sbyte key1)
    {
        byte[] text = "id\tval\nk\tv"u8.ToArray();
        // Encode must give the same gzip bytes as this separate call, since the body is compared
        // with them byte for byte.
        byte[] gzip = QCompressUtil.Compress(text);
        byte[] file = TxtTableWriter.Encode(text, key0, key1);
        Assert.Equal([(byte)key0, (byte)key1], file[..2]);
        byte[] body = file[2..];
        // Each key acts as a sign-extended 32-bit number, highest byte first. Key -128 masks with
        // FF FF FF 80, while 127 masks with 00 00 00 7F, so three of the four bytes depend on the
        // sign alone.
        byte high0 = key0 < 0 ? (byte)0xFF : (byte)0;
        byte high1 = key1 < 0 ? (byte)0xFF : (byte)0;
        Assert.Equal(gzip[..4].Select((b, i) => (byte)(b ^ (i < 3 ? high0 : (byte)key0))), body[..4]);
        Assert.Equal(gzip[^4..].Select((b, i) => (byte)(b ^ (i < 3 ? high1 : (byte)key1))), body[^4..]);
        Assert.Equal(gzip[4..^4], body[4..^4]);

        var storage = new RecordingStorage();
        Assert.True(TableFiles.Read(file, storage).Succeeded);
        Assert.Equal([("k", "v")], storage.Rows);
    }

    [Fact]
    public void ZeroKeysLeaveAPlainGzipStream()
    {
        byte[] file = TableFiles.Make("h\tx\na\tb", 0, 0);
        // XOR with zero changes nothing, so the body after the two key bytes can be decompressed
        // directly.
        Assert.Equal("h\tx\na\tb"u8.ToArray(), QCompressUtil.DecompressBytes(file[2..]));
    }

    /// <summary>
    /// Nine bytes leave a body of 7, too short for two separate masked groups of four. Offsets ^8
    /// and ^2 fall in the gzip trailer's checksum and length. With two final line feeds just one is
    /// ignored, and the other leaves an empty line without a tab.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "nine bytes", TableFiles.Make("id\tval\na\tb")[..9] },
        { "empty", [] },
        { "wrong keys", WithKeys(TableFiles.Make("id\tval\na\tb"), 1, 0) },
        { "not gzip", [0, 0, .. "id\tval\na\tb\nthis is no gzip"u8] },
        { "bad crc", Flip(TableFiles.Make("id\tval\na\tb"), ^8) },
        { "bad length", Flip(TableFiles.Make("id\tval\na\tb"), ^2) },
        { "cut short", TableFiles.Make("id\tval\na\tb")[..^1] },
        { "line without tab", TableFiles.Make("id\tval\na\tb\nlonely\nc\td") },
        { "empty inner line", TableFiles.Make("id\tval\na\tb\n\nc\td\n") },
        { "two final line feeds", TableFiles.Make("id\tval\na\tb\n\n") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadFilesFailWithoutCompletingTheStorage(string why, byte[] file)
    {
        var storage = new RecordingStorage();
        TxtReadResult result = TableFiles.Read(file, storage);
        Assert.False(result.Succeeded, why);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
        Assert.Empty(storage.Completions);
    }

    [Fact]
    public void OversizedTextIsRefused()
    {
        var storage = new RecordingStorage();
        // The filler alone is as long as the cap, so the header and the last field push the text
        // over it.
        string text = "id\tval\n" + new string('x', QCompressUtil.MaxDecompressedLength) + "\ty";
        Assert.False(TableFiles.Read(TableFiles.Make(text), storage).Succeeded);
        Assert.Empty(storage.Completions);
    }

    private static byte[] WithKeys(byte[] file, byte key0, byte key1)
    {
        // This and Flip change the array they are given, which is fine because BadFiles makes a
        // new file for each entry.
        file[0] = key0;
        file[1] = key1;
        return file;
    }

    private static byte[] Flip(byte[] file, Index index)
    {
        file[index] ^= 0x40;
        return file;
    }

    private sealed class MarkedRow : TXTFactory.TXTloc
    {
        public int mark;
    }
}
