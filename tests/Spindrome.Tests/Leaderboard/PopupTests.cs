/*
 * Drives the leaderboard screen's dialogs and outgoing links on the headless host: the quit
 * question, the rate dialog, the share buttons and the more-games page. Each test opens the screen
 * through the base class, presses buttons by their labels and reads the outcome from the last
 * frame's canvas, PlayerPrefs or the addresses the host was asked to open. Press steps half a
 * second after its click, so a dialog has finished sliding or fading before it is checked. A best
 * score or a game list is set before the screen is entered.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Spindrome.Frontend2D.Menus;
using Spindrome.Screens;
using Spindrome.Services.MoreGames;

namespace Spindrome.Tests.Leaderboard;

/// <summary>
/// PlayerPrefs, GameLoop and Menu2D.Instance are shared by the whole process; xUnit runs the
/// classes of one collection one after another, so they do not disturb each other here.
/// </summary>
[Collection("ProcessState")]
public sealed class PopupTests : LeaderboardTest
{
    private const string Store = "https%3A%2F%2Fplay.google.com%2Fstore%2Fapps%2Fdetails%3Fid%3Dcom.tarnel.spindrome";

    [Fact]
    public void ExitAsksFirstAndNoOrTheBackKeyGivesTheScreenBack()
    {
        OpenLeaderboard();

        Press("EXIT");
        Assert.True(Host.lastFrame.HasCanvasText("Quit the game?"));
        Assert.Equal((int)MenuType.ExitMenu, Menu.menuState);
        Press("NO");
        // Shows also requires an alpha above zero, so a dialog that has faded out counts as gone
        // even if its element is still drawn.
        Assert.False(Shows("Quit/Dialog"));
        Press("EXIT");
        Host.TapKey(KeyCode.Escape);
        Settle();
        Assert.False(Shows("Quit/Dialog"));
        // Checked before YES is pressed, so the true at the end can come only from that answer.
        Assert.False(GameLoop.quitRequested);
        Assert.Equal(LeaderboardScreen.Name, SceneManager.GetActiveScene().name);

        Press("EXIT");
        Press("YES");

        Assert.True(GameLoop.quitRequested);
    }

    [Fact]
    public void TheRateAnswersAreRememberedAndRateOpensTheStorePage()
    {
        OpenLeaderboard();

        Press("RATE");
        Assert.True(Host.lastFrame.HasCanvasText("Take a moment to rate it!"));
        Press("LATER");
        Assert.Equal(6, PlayerPrefs.GetInt("RateCounter"));
        Assert.False(Shows("RateGame/Dialog"));
        Press("RATE");
        Press("LATER");
        Assert.Equal(10, PlayerPrefs.GetInt("RateCounter"));
        Press("RATE");
        Press("NEVER");
        Assert.Equal(-1, PlayerPrefs.GetInt("RateCounter"));
        Assert.Empty(Host.openedUrls);

        // The first press is the screen's button and the second the dialog's own, which has the
        // same label. The stored -1 from NEVER does not keep the dialog from opening again.
        Press("RATE");
        Press("RATE");

        Assert.Equal(-1, PlayerPrefs.GetInt("RateCounter"));
        Assert.Equal(["market://details?id=com.tarnel.spindrome"], Host.openedUrls);
        Assert.False(Shows("RateGame/Dialog"));
    }

    [Fact]
    public void TheControllersMoreGamesOperationOpensThePublishersStorePage()
    {
        OpenLeaderboard();

        Menu2D.Instance!.MoreGame();

        Assert.Single(Host.openedUrls, url => url.StartsWith("market://developer?id=", StringComparison.Ordinal));
    }

    [Fact]
    public void EachShareButtonOpensItsSitesSharePageWithTheBestScore()
    {
        Launch();
        // Saved before the screen is entered. The text groups the digits by three, and form
        // encoding turns each space into a plus: 1234567 becomes 1+234+567.
        Score(1234567);
        EnterLeaderboard();
        const string desc = "I+got+1+234+567+score+in+%27SPINDROME%27.+Can+you+beat+me%3F";
        var clicks = Clicks;

        Press("Twitter");
        Press("Facebook");
        Press("VK");

        Assert.Equal(clicks + 3, Clicks);
        Assert.Equal(
            [
                "https://twitter.com/intent/tweet?text=" + desc + "&url=" + Store + "&related=tarnelgames&lang=en",
                "https://www.facebook.com/dialog/feed?app_id=&link=" + Store + "&name=SPINDROME&caption=Apple+Store&description="
                    + desc + "&picture=&redirect_uri=https%3A%2F%2Fwww.facebook.com%2F",
                "https://vk.com/share.php?url=" + Store + "&title=SPINDROME&description=" + desc + "&image=&noparse=true",
            ],
            Host.openedUrls);
    }

    [Fact]
    public void MoreGamesShowsOnceThereAreGamesAndItsPageTakesTheBannerAwayUntilItCloses()
    {
        MoreGameLoader.GameList =
        [
            new Dictionary<string, string>
            {
                ["id"] = "Orbit", ["status"] = "1", ["title_zh"] = "轨道", ["title_en"] = "Orbit", ["desc_zh"] = "绕",
                ["desc_en"] = "Circle the sun", ["apple_id"] = "11", ["icon"] = "",
            },
        ];
        OpenLeaderboard();
        // Pairing the row with itself shifted by one gives three neighbouring pairs, and each
        // button must end strictly left of where the next begins.
        var row = new[] { At("Back"), At("MoreGames"), At("Rate"), At("Exit") };
        Assert.True(row.Zip(row.Skip(1)).All(p => p.First.rect.xMax < p.Second.rect.xMin), "the four buttons overlap");
        Assert.DoesNotContain(AdOverlays.Active, o => o.kind == AdKind.Banner);

        // Every banner asked for shows, rather than the share of them the ad settings give.
        Advertisements.s_showAdBar = 100;
        Press("MORE GAMES");
        // Even with every banner allowed, none may show while the page is open; it is awaited only
        // after Close.
        Assert.DoesNotContain(AdOverlays.Active, o => o.kind == AdKind.Banner);
        Assert.True(Host.lastFrame.HasCanvasText("Circle the sun"));
        Assert.Equal((int)MenuType.MoreGameMenu, Menu.menuState);
        Press("Close");
        Assert.False(Shows("MoreGame/Page/Card"));

        Assert.True(StepUntil(() => AdOverlays.Active.Any(o => o.kind == AdKind.Banner)), "the banner did not come back");
        Assert.Equal((int)MenuType.MainMenu, Menu.menuState);
        Press("MORE GAMES");
        Host.TapKey(KeyCode.Escape);
        Settle();
        Assert.False(Shows("MoreGame/Page/Card"));
    }
}
