/*
 * Checks the leaderboard screen as the player meets it: opened from the game screen, laid out in
 * windows of several shapes, and left by button or key. The tests click and tap through the host,
 * step frames, then read the drawn elements, the active scene, the log and PlayerPrefs. Opening
 * takes several frames, in which the panel slides and fades in, so tests of the finished screen
 * let it settle first and tests of the opening act within a few frames.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Profile;
using Spindrome.Screens;

namespace Spindrome.Tests.Leaderboard;

[Collection("ProcessState")]
public sealed class LeaderboardScreenTests : LeaderboardTest
{
    [Fact]
    public void OpeningTheScreenCountsTheLaunchOncePerProcess()
    {
        OpenLeaderboard();

        Assert.Equal((2, 2, 0), (PlayerPrefs.GetInt("SystemCounter"), PlayerPrefs.GetInt("RateCounter"), PwGlobals.ch));
        Assert.Same(Menu, PwGlobals.menu);
        var first = Menu;

        // The second opening builds a new menu object in the same process: PwGlobals.menu must
        // move on to it, while the launch counters and the profile's load counter stay as they
        // were.
        Reopen();

        Assert.Equal((2, 2, 1), (PlayerPrefs.GetInt("SystemCounter"), PlayerPrefs.GetInt("RateCounter"), PlayerPrefs.GetInt("counter")));
        Assert.NotSame(first, Menu);
        Assert.Same(Menu, PwGlobals.menu);
    }

    [Fact]
    public void ABestScoredBeforeTheScreenFirstOpensCanBeSent()
    {
        Launch();
        // The score is made before this screen has opened for the first time, so its first opening
        // must keep the best and not start again from 0.
        Score(1500);

        EnterLeaderboard();

        Assert.Equal("1 500", At("BestScore").text);
        Assert.True(At("Send").interactable);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1920, 800)]
    [InlineData(1080, 2340)]
    public void ThePanelSlidesDownAsTheScreenFadesInAndEverythingSitsInsideTheWindow(int width, int height)
    {
        Launch(width, height);
        Host.Step(2);
        Host.Click("LEADERBOARD");
        Host.Step();
        // Taken one frame after the click, while the panel is still nearly transparent and above
        // its resting place.
        var opening = At("ScorePanel");
        Settle();
        var panel = At("ScorePanel");

        Assert.InRange(opening.alpha, 0f, 0.1f);
        // y grows downwards, so coming from above means a smaller y. The 150 is in canvas units
        // and is scaled to window pixels.
        Assert.True(opening.rect.y < panel.rect.y - (150f * Canvas2D.ScaleFactor(width, height)), $"{opening.rect} did not come from above {panel.rect}");
        Assert.Equal(1f, panel.alpha);
        Assert.True(Host.lastFrame.HasCanvasText("LEADERBOARD"));
        foreach (var part in new[] { "Title", "BestScore", "Twitter", "VK", "Tab today", "Tab alltime", "RankingArea", "PlayerName", "Send" })
        {
            Assert.True(Inside(At(part).rect, panel.rect), $"{part} at {At(part).rect} is outside the panel {panel.rect}");
        }

        var row = new[] { At("Back"), At("Rate"), At("Exit") };
        // The row of buttons must fit in the strip between the panel's lower edge and the bottom
        // of the window.
        Assert.All(row, b => Assert.True(Inside(b.rect, new Rect(0f, panel.rect.yMax, width, height - panel.rect.yMax)), $"{b.path} at {b.rect}"));
        Assert.True(row[0].rect.xMax < row[1].rect.x && row[1].rect.xMax < row[2].rect.x);
        Assert.True(Math.Abs(((row[0].rect.xMin + row[2].rect.xMax) / 2f) - (width / 2f)) < 1f, "the row is not centred");
        Assert.False(Shows("MoreGames"), "MORE GAMES shows without a list of games");
        var title = GameObject.Find("Title")!.GetComponent<Text>()!;
        // The title's own rectangle does not tell where its letters end, so the end is worked out
        // as the centre plus half the text's width. A text 400 units wide at scale 2 ends 400
        // pixels right of the centre.
        var titleEnd = At("Title").rect.center.x + (title.preferredWidth * Canvas2D.ScaleFactor(width, height) / 2f);
        Assert.True(titleEnd < At("Twitter").rect.xMin, $"the title runs to {titleEnd}, into the share buttons at {At("Twitter").rect}");
    }

    [Fact]
    public void BackPlaysTheClickAndReturnsToTheGameScreen()
    {
        OpenLeaderboard();
        var clicks = Clicks;

        Host.Click("BACK");
        Host.Step();

        Assert.Equal(clicks + 1, Clicks);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    public void TheBackKeyOnTheScorePanelReturnsToTheGameScreenAtOnce(KeyCode key)
    {
        Launch();
        Host.Step(2);
        Host.Click("LEADERBOARD");
        Host.Step();

        // Only one frame of the opening has run. Unlike a click on BACK, the key must work
        // already.
        Host.TapKey(key);

        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void APressWhileTheScreenOpensIsIgnored()
    {
        Launch();
        Host.Step(2);
        Host.Click("LEADERBOARD");
        Host.Step(3);
        var clicks = Clicks;

        // The opening is not over after three frames, so the click must neither play its sound nor
        // leave the screen.
        Host.Click("BACK");
        Host.Step();

        Assert.Equal(clicks, Clicks);
        Assert.Equal(LeaderboardScreen.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void KeyCSavesAScreenshotOfTheLeaderboardInTheDataFolder()
    {
        OpenLeaderboard();

        Host.TapKey(KeyCode.C);

        var shot = Assert.Single(Directory.GetFiles(Application.persistentDataPath, "screencapture_*.png"));
        // The logged path joins folder and name with "/", so it is rebuilt here instead of taken
        // from GetFiles, whose separator depends on the platform.
        Assert.Contains("picPath:" + Application.persistentDataPath + "/" + Path.GetFileName(shot), log);
        // Decoding the file proves that it holds a whole image and not just the right name.
        Assert.True(new Texture2D(1, 1).LoadImage(File.ReadAllBytes(shot)));
    }

    /// <summary>
    /// Half a pixel of slack on each side keeps rounding in the layout from failing a part that
    /// touches the edge.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
