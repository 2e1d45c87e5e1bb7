/*
 * Checks the two ways TXTFactory loads a table: Load takes a file path, ResourcesLoad a built-in
 * path without its extension. Both hand rows to the storage on success, and on failure return an
 * error naming the path without completing the storage.
 */
using q.txt;
using Spindrome.Engine;

namespace Spindrome.Tests.LocUtils;

/// <summary>
/// Resources.folder is static, so these tests share a collection, which keeps them from running in
/// parallel with others that change it.
/// </summary>
[Collection("ProcessState")]
public sealed class TXTFactoryTests : ProcessStateTest
{
    [Fact]
    public void LoadReadsAFileAndReportsAMissingOne()
    {
        string path = Path.Combine(home, "loc_en.xtxt");
        File.WriteAllBytes(path, TableFiles.Make("id\tval\nhello\tHello!\n"));
        var storage = new RecordingStorage();
        Assert.True(TXTFactory.Load(path, storage, new TXTFactory.TXTloc()).Succeeded);
        Assert.Equal([("hello", "Hello!")], storage.Rows);

        var missing = new RecordingStorage();
        TxtReadResult result = TXTFactory.Load(Path.Combine(home, "absent.xtxt"), missing, new TXTFactory.TXTloc());
        Assert.Contains("absent.xtxt", result.Error);
        Assert.Empty(missing.Completions);
    }

    [Fact]
    public void ResourcesLoadReadsABuiltInTableByPathWithoutExtension()
    {
        Directory.CreateDirectory(Path.Combine(home, "loc"));
        File.WriteAllBytes(Path.Combine(home, "loc", "loc_en.xtxt"), TableFiles.Make("id\tval\nplay\tPLAY", -1, 1));
        // Built-in paths are resolved against this folder, so "loc/loc_en" finds the file just
        // written under home.
        Resources.folder = home;

        var storage = new RecordingStorage();
        TxtReadResult result = TXTFactory.ResourcesLoad("loc/loc_en", storage, new TXTFactory.TXTloc());
        Assert.True(result.Succeeded, result.Error);
        Assert.Equal([("play", "PLAY")], storage.Rows);

        var missing = new RecordingStorage();
        Assert.Contains("loc/loc_jp", TXTFactory.ResourcesLoad("loc/loc_jp", missing, new TXTFactory.TXTloc()).Error);
        Assert.Empty(missing.Completions);
    }
}
