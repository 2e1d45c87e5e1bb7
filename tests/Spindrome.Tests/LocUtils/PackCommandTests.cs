/*
 * Runs the pack command on small source files in a temporary folder. Accepted sources are read
 * back through QTXTStorage and compared row by row; refused ones must give their exit code and an
 * error text and leave no table behind.
 */
using q.txt;
using Spindrome.Tools.QtxtPack;

namespace Spindrome.Tests.LocUtils;

public sealed class PackCommandTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each case, so every case has its own folder, which Dispose
    /// deletes with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("spindrome-pack-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(new[] { "--keys", "-1", "1" }, "keys -1 1")]
    [InlineData(new[] { "--keys", "0", "0" }, "keys 0 0")]
    [InlineData(new string[0], "keys ")]
    public void PacksASourceTheReaderReadsBack(string[] keys, string reported)
    {
        string source = Write("loc_en.tsv", "id\tval\nplay\tPLAY\nabout\tAbout\\nus\n");
        string table = Path.Combine(folder, "loc_en.xtxt");
        var output = new StringWriter();
        Assert.Equal(PackCommand.Done, PackCommand.Run([source, table, .. keys], output, new StringWriter()));
        Assert.Contains("2 rows, " + reported, output.ToString());

        var storage = new RecordingStorage();
        Assert.True(QTXTStorage.ReadTXT(table, storage, new TXTFactory.TXTloc(), TXTFactory.ReadLocRow).Succeeded);
        // The header is not among the rows, and the backslash followed by n stays two characters
        // rather than becoming a line break.
        Assert.Equal([("play", "PLAY"), ("about", "About\\nus")], storage.Rows);
    }

    [Theory]
    [InlineData(PackCommand.BadUsage, "in.tsv")]
    [InlineData(PackCommand.BadUsage, "in.tsv", "out.xtxt", "--keys", "1")]
    [InlineData(PackCommand.BadUsage, "in.tsv", "out.xtxt", "--keys", "128", "0")]
    [InlineData(PackCommand.BadUsage, "in.tsv", "out.xtxt", "--kays", "1", "0")]
    [InlineData(PackCommand.Refused, "absent.tsv", "out.xtxt")]
    [InlineData(PackCommand.Refused, "no-tab.tsv", "out.xtxt")]
    [InlineData(PackCommand.Refused, "latin1.tsv", "out.xtxt")]
    public void RefusesBadArgumentsAndSourcesWithoutWriting(int code, params string[] args)
    {
        // The sources are written for every case, so absent.tsv is the only input that does not
        // exist.
        Write("in.tsv", "id\tval\na\tb");
        Write("no-tab.tsv", "id\tval\na b");
        // The final byte 0xE9 is a letter in Latin-1 but, standing alone, is not valid UTF-8.
        File.WriteAllBytes(Path.Combine(folder, "latin1.tsv"), [(byte)'i', (byte)'d', 9, (byte)'v', 10, (byte)'a', 9, 0xE9]);
        var error = new StringWriter();
        // Only file names contain a dot, so options and key numbers pass through unchanged.
        string[] inFolder = args.Select(a => a.Contains('.') ? Path.Combine(folder, a) : a).ToArray();
        Assert.Equal(code, PackCommand.Run(inFolder, new StringWriter(), error));
        Assert.NotEqual("", error.ToString());
        Assert.False(File.Exists(Path.Combine(folder, "out.xtxt")));
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
