/*
 * Drives the loader, observer and icon components frame by frame against a loopback server. Most
 * list tests take the same path: Publish sets the server's checksum and list, LaunchChecker runs
 * the checker until no coroutine is left, then a loader is added and frames are stepped until the
 * static GameList is non-null. Buttons reach the loader directly or through an observer, and their
 * active state is the visible result. The icon tests need no server and depend on PlayerPrefs
 * alone.
 */
using Spindrome.Engine;
using Spindrome.Services.MoreGames;

namespace Spindrome.Tests.MoreGames;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// GameList, HasGames, shouldUpdate and the environment variables are shared by the whole process.
/// </summary>
[Collection("ProcessState")]
public sealed class MoreGameLoaderTests : PromotionTest
{
    /// <summary>
    /// The first entry has only an id and a status and still lands in GameList, whereas an Orbit
    /// entry without its titles is passed over.
    /// </summary>
    private const string TwoGames = """
        [{"id":"Spindrome","status":"1"},
         {"id":"Orbit","status":"1","title_zh":"轨道","title_en":"Orbit","desc_zh":"绕","desc_en":"Circle","apple_id":"11","icon":"http://x/orbit.png"}]
        """;

    [Fact]
    public void TheListIsReadAtTheFirstThreeSecondTickAfterTheCheckerReportsIt()
    {
        // Quarter-second frames keep every clock reading exact.
        host.timeStep = 0.25f;
        Publish("c1", TwoGames);
        LaunchChecker();
        // The checker has just run, so its result is overwritten to keep the loader waiting until
        // the test raises the flag.
        MoreGameChecker.HasGames = false;
        new GameObject("Loader").AddComponent<MoreGameLoader>();
        host.Step();
        var started = Time.realtimeSinceStartup;

        // The ticks at 3 and 6 seconds pass with the flag down, and neither may start a coroutine.
        while (Time.realtimeSinceStartup < started + 7f)
        {
            host.Step();
            Assert.Equal(0, CoroutineScheduler.count);
        }

        MoreGameChecker.HasGames = true;
        // Raised at 7 seconds, the flag is first noticed at the 9-second tick, where the loader's
        // coroutine makes the count non-zero.
        while (CoroutineScheduler.count == 0)
        {
            host.Step();
        }

        Assert.Equal(started + 9f, Time.realtimeSinceStartup);
        Assert.True(StepUntil(() => MoreGameLoader.GameList != null));
        Assert.Equal(["Spindrome", "Orbit"], MoreGameLoader.GameList!.Select(g => g["id"]));
        Assert.Contains("Load MoreGame Done!", log);
    }

    [Fact]
    public void RegisteredButtonsShowWhenTheListArrivesAndOnLaterScreensAtOnce()
    {
        Publish("c1", TwoGames);
        LaunchChecker();
        var button = Hidden("MoreGames");
        var loader = new GameObject("Loader").AddComponent<MoreGameLoader>();
        var observer = new GameObject("Observer").AddComponent<MoreGameObserver>();
        // The buttons are assigned after AddComponent, so the observer has to register them later
        // than its own creation.
        observer.moreButtons = [button];
        Assert.False(button.activeSelf);

        Assert.True(StepUntil(() => button.activeSelf));

        // GameList is static and outlives both objects, so the second pair shows its button within
        // one frame, and the single log line proves the list was not read twice.
        GameObject.Destroy(loader.gameObject);
        GameObject.Destroy(observer.gameObject);
        var later = Hidden("MoreGamesLater");
        new GameObject("Loader").AddComponent<MoreGameLoader>();
        new GameObject("Observer").AddComponent<MoreGameObserver>().moreButtons = [later];
        host.Step();

        Assert.True(later.activeSelf);
        Assert.Single(log, line => line == "Load MoreGame Done!");
    }

    [Fact]
    public void AButtonRegisteredTwiceIsHeldOnce()
    {
        Publish("c1", TwoGames);
        LaunchChecker();
        var button = Hidden("MoreGames");
        var loader = new GameObject("Loader").AddComponent<MoreGameLoader>();

        loader.RegisterLisenter(button);
        loader.RegisterLisenter(button);
        // One removal must be enough: a second held copy would still be shown when the list
        // arrives.
        loader.UnRegisterLisenter(button);
        Assert.True(StepUntil(() => MoreGameLoader.GameList != null));

        Assert.False(button.activeSelf);
    }

    [Fact]
    public void AnObserverWithoutALoaderRegistersNothing()
    {
        Publish("c1", TwoGames);
        LaunchChecker();
        var button = Hidden("MoreGames");
        new GameObject("Observer").AddComponent<MoreGameObserver>().moreButtons = [button];
        // The observer gets its frame while no loader exists, and the loader added afterwards does
        // not pick its button up.
        host.Step();

        var loader = new GameObject("Loader").AddComponent<MoreGameLoader>();
        Assert.True(StepUntil(() => MoreGameLoader.GameList != null));

        Assert.False(button.activeSelf);
        // Registering once the list is present activates the button inside the call, with no frame
        // in between.
        loader.RegisterLisenter(button);
        Assert.True(button.activeSelf);
    }

    /// <summary>
    /// All three inputs leave GameList empty but non-null, and that is what marks the list as read.
    /// </summary>
    [Theory]
    [InlineData("[]", "")]
    [InlineData("""[{"id":"Orbit","status":"1"}]""", "The MoreGame list's entry 0 lacks \"title_zh\"; it is passed over.")]
    [InlineData("not a list", "The MoreGame list is not valid JSON; no game is shown.")]
    public void AListWithoutUsableEntriesShowsNoButtonAndIsNotReadAgain(string list, string warning)
    {
        Publish("c1", list);
        LaunchChecker();
        var button = Hidden("MoreGames");
        new GameObject("Loader").AddComponent<MoreGameLoader>().RegisterLisenter(button);
        Assert.True(StepUntil(() => MoreGameLoader.GameList != null));

        new GameObject("Loader").AddComponent<MoreGameLoader>();
        host.Step(2);

        Assert.Empty(MoreGameLoader.GameList!);
        Assert.False(button.activeSelf);
        Assert.DoesNotContain("Load MoreGame Done!", log);
        // A second reading would repeat the warning, so comparing the whole filtered log also
        // proves there was only one.
        Assert.Equal(warning == "" ? [] : [warning], log.Where(line => line.StartsWith("The MoreGame list", StringComparison.Ordinal)));
        Assert.Equal(0, CoroutineScheduler.count);
    }

    [Fact]
    public void AListThatCannotBeReadIsLoggedAndNotPolledAgain()
    {
        Publish("", "");
        LaunchChecker();
        Assert.True(MoreGameChecker.HasGames);
        new GameObject("Loader").AddComponent<MoreGameLoader>();

        Assert.True(StepUntil(() => log.Contains("Cannot open file: not found")));
        // Four seconds cover at least one more three-second tick, at which a retry would log the
        // error again. GameList stays null here, unlike after a list that fails to parse.
        host.StepSeconds(4f);
        Assert.True(StepUntilIdle());

        Assert.Null(MoreGameLoader.GameList);
        Assert.Single(log, line => line == "Cannot open file: not found");
    }

    [Fact]
    public void TheListIsFoundUnderADataFolderWhosePathHoldsSpacesHashAndPercent()
    {
        // Set before the checker runs, so that storing and reading use the same folder. In an
        // unescaped file URL, # would begin a fragment and %20 would decode to a space.
        Environment.SetEnvironmentVariable("SPINDROME_HOME", Path.Combine(home, "odd #1 100%20"));
        Publish("c1", TwoGames);
        LaunchChecker();
        new GameObject("Loader").AddComponent<MoreGameLoader>();

        Assert.True(StepUntil(() => MoreGameLoader.GameList != null));
        Assert.Equal(2, MoreGameLoader.GameList!.Count);
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    public void IconsHideWhenTheirEntryHoldsOne(bool rate, int value, bool hidden)
    {
        PlayerPrefs.SetInt(rate ? "rate_game_icon" : "more_game_icon", value);
        // The other icon's entry is always 1, so an icon reading the wrong key would hide in the
        // rows that expect it to stay.
        PlayerPrefs.SetInt(rate ? "more_game_icon" : "rate_game_icon", 1);
        var icon = new GameObject("Icon");
        if (rate)
        {
            icon.AddComponent<RateGameIcon>();
        }
        else
        {
            icon.AddComponent<MoreGameIcon>();
        }

        host.Step();

        Assert.Equal(hidden, !icon.activeSelf);
    }

    [Fact]
    public void AnIconChecksAgainWhenAskedTo()
    {
        var icon = new GameObject("Icon");
        icon.AddComponent<MoreGameIcon>();
        host.Step();
        // The entry changes after the icon's first check and goes unnoticed until shouldUpdate is
        // set; the next frame then checks again and clears the flag.
        PlayerPrefs.SetInt("more_game_icon", 1);
        host.Step();
        Assert.True(icon.activeSelf);

        MoreGameIcon.shouldUpdate = true;
        host.Step();

        Assert.False(icon.activeSelf);
        Assert.False(MoreGameIcon.shouldUpdate);
    }

    private static GameObject Hidden(string name)
    {
        var button = new GameObject(name);
        button.SetActive(false);
        return button;
    }
}
