/*
 * Runs the promotion checker against a local server and inspects its requests, log and stored
 * files. A check fetches the checksum first and the list only if the checksum differs from the
 * stored one. Publish sets what the server offers, LaunchChecker runs one check, and NextLaunch
 * stands between two launches, while the server's request record goes on across them. Several
 * tests guard one rule: a new checksum is stored only together with its list, since otherwise a
 * later launch would take an outdated list for the latest.
 */
using Spindrome.Engine;
using Spindrome.Screens;
using Spindrome.Services.MoreGames;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.MoreGames;

[Collection("ProcessState")]
public sealed class MoreGameCheckerTests : PromotionTest
{
    private const string List = """[{"id":"Orbit","status":"1"}]""";

    [Fact]
    public void FirstLaunchDownloadsBothAndTheNextLaunchOnlyTheChecksum()
    {
        Publish("c1", List);

        LaunchChecker();

        Assert.Equal([ChecksumPath, ListPath], server.requests);
        Assert.Equal(List, File.ReadAllText(storedList));
        Assert.Equal("c1", File.ReadAllText(storedChecksum));
        Assert.Contains("MoreGame check done!", log);
        Assert.True(MoreGameChecker.HasGames);
        // The exact file list also shows that no temporary file is left behind.
        Assert.Equal(["games.json", "games.md5"], Directory.GetFiles(promotionFolder).Select(Path.GetFileName).Order());

        NextLaunch();
        LaunchChecker();

        // The record holds both launches: two requests from the first and a single checksum
        // request from the second, since c1 matched.
        Assert.Equal([ChecksumPath, ListPath, ChecksumPath], server.requests);
        Assert.Contains("allreay the latest! No need to update!", log);
        Assert.DoesNotContain("MoreGame check done!", log);
        Assert.True(MoreGameChecker.HasGames);
    }

    /// <summary>
    /// The second checker wakes on another screen while the first one lives on. The count of two
    /// requests is still that of the first launch.
    /// </summary>
    [Fact]
    public void ACheckerOnALaterScreenDoesNothing()
    {
        Publish("c1", List);
        var first = LaunchChecker();

        SceneManager.Register("later", 1, () => new GameObject("MoreGameChecker").AddComponent<MoreGameChecker>());
        SceneManager.LoadScene("later");
        Assert.True(StepUntilIdle());
        host.Step(3);

        Assert.Equal(2, server.requests.Count);
        Assert.False(first.gameObject.destroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutNetworkAStoredListIsStillUsed(bool stored)
    {
        if (stored)
        {
            Publish("c1", List);
            LaunchChecker();
            NextLaunch();
        }

        // Nothing is expected to listen on the free port, so the checksum request fails to
        // connect. HasGames then depends only on whether an earlier launch stored a list.
        LaunchChecker($"http://127.0.0.1:{LocalHttpServer.FreePort()}");

        Assert.Contains("check md5 failed: Cannot connect to destination host", log);
        Assert.Equal(stored, MoreGameChecker.HasGames);
    }

    /// <summary>
    /// Added by hand instead of through LaunchChecker, so no address is set. The promotion folder
    /// must exist afterwards but hold nothing.
    /// </summary>
    [Fact]
    public void EmptyAddressesFailTheCheckAndStoreNothing()
    {
        new GameObject("MoreGameChecker").AddComponent<MoreGameChecker>();
        Assert.True(StepUntilIdle());

        Assert.Contains("check md5 failed: Malformed URL: the address is empty", log);
        Assert.False(MoreGameChecker.HasGames);
        Assert.Empty(Directory.GetFileSystemEntries(promotionFolder));
        Assert.Equal(Path.Combine(promotionFolder, ""), MoreGameChecker.GetLocalApple());
    }

    [Fact]
    public void AnEmptyChecksumWithNoneStoredCountsAsUpToDate()
    {
        server.Serve(ChecksumPath, "");

        LaunchChecker();

        Assert.Equal([ChecksumPath], server.requests);
        Assert.Contains("allreay the latest! No need to update!", log);
        // HasGames is true here although no list file exists, so the flag by itself does not prove
        // that there is a list on disk.
        Assert.True(MoreGameChecker.HasGames);
        Assert.False(File.Exists(storedList));
    }

    /// <summary>
    /// The server offers c2 but answers 404 for the list. Storing c2 now would make the next launch
    /// skip the download, so c1 must stay with the old list.
    /// </summary>
    [Fact]
    public void AFailedListDownloadKeepsTheOldListAndChecksumTogether()
    {
        Publish("c1", List);
        LaunchChecker();
        server.Serve(ChecksumPath, "c2");
        server.Serve(ListPath, "gone", 404);
        NextLaunch();

        LaunchChecker();

        Assert.Equal((List, "c1"), (File.ReadAllText(storedList), File.ReadAllText(storedChecksum)));
        Assert.DoesNotContain("MoreGame check done!", log);
        Assert.True(MoreGameChecker.HasGames);
    }

    [Fact]
    public void AListThatCannotBeWrittenGetsNoChecksum()
    {
        Publish("c1", List);
        // A directory in the place of the list file makes the write fail after a successful
        // download.
        Directory.CreateDirectory(storedList);

        LaunchChecker();

        Assert.False(File.Exists(storedChecksum));
        Assert.False(MoreGameChecker.HasGames);
        Assert.Contains(log, line => line.StartsWith("The MoreGame file games.json could not be stored: ", StringComparison.Ordinal));
        Assert.DoesNotContain("MoreGame check done!", log);
    }

    /// <summary>
    /// The new list goes through a temporary file, and a directory of that name blocks it. The old
    /// list survives, but its checksum is already gone, so the next launch finds no match and
    /// downloads again.
    /// </summary>
    [Fact]
    public void AnUpdateCutShortKeepsTheOldListAndIsDownloadedAgainNextLaunch()
    {
        Publish("c1", List);
        LaunchChecker();
        const string NewList = """[{"id":"Orbit","status":"0"}]""";
        Publish("c2", NewList);
        var blocker = Directory.CreateDirectory(storedList + ".tmp");
        NextLaunch();

        LaunchChecker();

        Assert.Equal(List, File.ReadAllText(storedList));
        Assert.False(File.Exists(storedChecksum));
        Assert.True(MoreGameChecker.HasGames);

        blocker.Delete();
        NextLaunch();
        LaunchChecker();

        Assert.Equal((NewList, "c2"), (File.ReadAllText(storedList), File.ReadAllText(storedChecksum)));
        // Three launches made two requests each, which proves that the blocked update was fetched
        // a second time.
        Assert.Equal(6, server.requests.Count);
    }

    [Fact]
    public void TheFirstScreenChecksOnceAndKeepsItsCheckerAcrossScreens()
    {
        Publish("c1", List);
        // The first screen's checker takes its addresses from these globals, so they must be set
        // before the screen loads.
        Spindrome.Frontend2D.Profile.PwGlobals.MORE_GAME_MD5_URL = server.Url(ChecksumPath);
        Spindrome.Frontend2D.Profile.PwGlobals.MORE_GAME_URL = server.Url(ListPath);
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.BuildIndex);

        Assert.True(StepUntil(() => SceneManager.GetActiveScene().name == GameScene.Name && MoreGameChecker.HasGames));

        // Found while GameScene is active, so the checker outlived the screen that made it; two
        // requests mean it checked only once.
        Assert.NotNull(GameObject.Find("MoreGameChecker"));
        Assert.Equal(2, server.requests.Count);
    }

    [Fact]
    public void ThePathsAreAbsentBeforeAnyCheckerWoke()
    {
        Assert.Null(MoreGameChecker.GetLocalApple());
        Assert.Contains("You need use 'MoreGameChecker' to check first!", log);
    }
}
