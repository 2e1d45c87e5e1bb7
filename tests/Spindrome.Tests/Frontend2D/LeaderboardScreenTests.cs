/*
 * Opens the leaderboard from the game screen's button and checks its layout, sounds and exits
 * through what the host recorded: canvas elements of the last frame, started sounds and opened
 * addresses. The base class supplies the host and the way into the game screen. Clicks on the
 * buttons count only once the screen has finished opening, so tests that click for effect first
 * step half a second.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;
using Spindrome.Screens;
using Spindrome.Tests.Menu;

namespace Spindrome.Tests.Frontend2D;

[Collection("ProcessState")]
public sealed class LeaderboardScreenTests : MenuTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1920, 800)]
    [InlineData(1080, 2340)]
    public void ThePanelSlidesDownAsTheScreenFadesInAndTheButtonRowSitsUnderItInsideTheWindow(int width, int height)
    {
        OpenLeaderboard(width, height);
        // Taken before any further step, as it describes the first frame; Element reads whatever
        // frame is the latest.
        var opening = Element("ScorePanel");
        Host.StepSeconds(0.5f);
        var panel = Element("ScorePanel");

        Assert.InRange(opening.alpha, 0f, 0.1f);
        // Frame rectangles grow downwards, so a smaller y is higher up. The 150 canvas units are
        // turned into window pixels by the scale, which keeps the check valid for all four window
        // sizes.
        Assert.True(opening.rect.y < panel.rect.y - 150f * Scale(width, height), $"{opening.rect} did not come from above {panel.rect}");
        Assert.Equal(1f, panel.alpha);
        Assert.True(Host.lastFrame.HasCanvasText("LEADERBOARD"));
        Assert.True(Inside(Element("Title").rect, panel.rect));
        foreach (var name in new[] { "Back", "MoreGames", "Rate" })
        {
            var button = Element(name);
            Assert.True(button.interactable);
            // The allowed area is the strip from the panel's lower edge to the bottom of the
            // window, over its full width.
            Assert.True(Inside(button.rect, new Rect(0f, panel.rect.yMax, width, height - panel.rect.yMax)), $"{name} at {button.rect}");
        }

        Assert.True(Element("Back").rect.xMax < Element("MoreGames").rect.x);
        Assert.True(Element("MoreGames").rect.xMax < Element("Rate").rect.x);
    }

    [Fact]
    public void BackPlaysTheClickAndReturnsToTheGameScreen()
    {
        OpenLeaderboard();
        Host.StepSeconds(0.5f);
        // Sounds are counted from here, so that those started while opening the screen do not
        // affect the result.
        var clicks = Clicks();

        Host.Click("BACK");
        Host.Step();

        Assert.Equal(clicks + 1, Clicks());
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    public void TheBackKeyReturnsToTheGameScreenAtOnce(KeyCode key)
    {
        // There is no wait after opening: the key works at once, while a click on BACK in the same
        // phase is ignored.
        OpenLeaderboard();

        Host.TapKey(key);

        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void APressWhileTheScreenOpensIsIgnored()
    {
        OpenLeaderboard();
        // Three frames leave the screen still opening, so the click finds its button on the canvas
        // but must have no effect.
        Host.Step(3);
        var clicks = Clicks();

        Host.Click("BACK");
        Host.Step();

        Assert.Equal(clicks, Clicks());
        Assert.Equal(LeaderboardScreen.Name, SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData("MORE GAMES", "market://developer?id=tarnel.vosk")]
    [InlineData("RATE", "market://details?id=com.tarnel.spindrome")]
    public void TheStoreButtonsClickAndOpenTheirPages(string label, string address)
    {
        OpenLeaderboard();
        Host.StepSeconds(0.5f);
        var clicks = Clicks();

        Host.Click(label);

        Assert.Equal(clicks + 1, Clicks());
        // Compares the whole list, so a second address or a repeated opening would fail too.
        Assert.Equal([address], Host.openedUrls);
    }

    private static float Scale(int width, int height) => Canvas2D.ScaleFactor(width, height);

    /// <summary>
    /// Touching edges count as inside, so a button may end exactly at the window's border.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin && inner.xMax <= outer.xMax && inner.yMin >= outer.yMin && inner.yMax <= outer.yMax;

    /// <summary>The game screen's LEADERBOARD button opens the screen; the last frame is its first.</summary>
    private void OpenLeaderboard(int width = 1280, int height = 720)
    {
        Open(width, height);
        Press("LEADERBOARD");
        Assert.Equal(LeaderboardScreen.Name, SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Throws with the name and the frame number instead of returning null, so a missing element is
    /// reported as such and not as a null reference in a later check.
    /// </summary>
    private CanvasElementRecord Element(string name) =>
        Host.lastFrame.FindCanvas(name) ?? throw new InvalidOperationException($"No canvas element \"{name}\" in frame {Host.lastFrame.frame}.");

    private int Clicks() => Host.soundsStarted.Count(s => s.clipName == "click");
}
