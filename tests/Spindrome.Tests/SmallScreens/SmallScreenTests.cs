/*
 * Tests the loading screen, the about layout and the frame rate overlay with a headless host whose
 * time step and size are chosen per case. A fixed step makes game time exact, so frames can be
 * counted instead of waited for. Time.timeScale and Debug.listener are static, which is why the
 * class joins the process state collection.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Screens;
using Spindrome.Tests.Audio;

namespace Spindrome.Tests.SmallScreens;

[Collection("ProcessState")]
public sealed class SmallScreenTests : ProcessStateTest
{
    /// <summary>
    /// At full speed four frames of 0.03 give 0.12, the first total past 0.1; at half speed seven
    /// frames of 0.015 give 0.105. The loading screen is still active on that frame, and the game
    /// screen opens on the next.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(0.5f, 7)]
    public void LoadingOpensTheGameScreenOnTheFirstFrameAfterATenthOfGameTime(float timeScale, int framesOnLoading)
    {
        var host = new HeadlessHost(timeStep: 0.03f);
        GameScreens.Register();
        SceneManager.LoadScene(LoadingScreen.Name);
        host.Step();
        // The scale is set after the first step, so the loading screen has opened before the
        // counted frames begin.
        Time.timeScale = timeScale;

        host.Step(framesOnLoading);
        Assert.Equal(LoadingScreen.Name, SceneManager.GetActiveScene().name);
        host.Step();
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// The shapes are 4:3 (1.33) and 16:9 (1.78); exactly one of the two layout objects may be
    /// active.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    public void TheAboutLayoutFollowsTheScreenShape(int width, int height, bool tablet)
    {
        var host = new HeadlessHost(width: width, height: height);
        GameScreens.Register();
        SceneManager.LoadScene(AboutScreen.Name);
        host.Step();

        var layout = GameObject.Find("Layout")!.GetComponent<CheckiPad>()!;
        Assert.Equal(tablet, layout.isIPad());
        Assert.Equal(tablet, layout.objIPad!.activeSelf);
        Assert.Equal(!tablet, layout.obj!.activeSelf);
    }

    /// <summary>
    /// The three rates fall in separate colour bands: red, yellow and green.
    /// </summary>
    [Theory]
    [InlineData(5, "5.00 FPS", 1f, 0f, 0f)]
    [InlineData(20, "20.00 FPS", 1f, 0.921568632f, 0.0156862754f)]
    [InlineData(60, "60.00 FPS", 0f, 1f, 0f)]
    public void TheFrameRateOverlayShowsTheRateInItsColour(int rate, string shown, float r, float g, float b)
    {
        var host = new HeadlessHost(timeStep: 1f / rate);
        var overlay = new GameObject("FPS");
        var text = overlay.AddComponent<ScreenText>();
        overlay.AddComponent<FPS>();

        host.StepSeconds(1.2f);

        Assert.Equal(shown, text.text);
        Assert.Equal(new Color(r, g, b), text.color);
    }

    [Fact]
    public void APausedStretchLeavesTheFrameRateANumber()
    {
        var host = new HeadlessHost(timeStep: 1f / 20);
        var overlay = new GameObject("FPS");
        var text = overlay.AddComponent<ScreenText>();
        overlay.AddComponent<FPS>();
        host.Step();

        // At scale 0 game time stands still, so a rate divided by it could become infinite or not
        // a number. The overlay must read 20.00 again once time has run on for 0.6 seconds.
        Time.timeScale = 0f;
        host.Step(10);
        Time.timeScale = 1f;
        host.StepSeconds(0.6f);

        Assert.Equal("20.00 FPS", text.text);
    }

    [Fact]
    public void TheFrameRateOverlaySwitchesOffWithoutAText()
    {
        var lines = new List<string>();
        // The listener is set before the step, since the overlay reports the missing text during
        // that frame.
        Debug.listener = (_, message) => lines.Add(message);
        var host = new HeadlessHost();
        var overlay = new GameObject("FPS").AddComponent<FPS>();

        host.Step();

        Assert.False(overlay.enabled);
        Assert.Contains(lines, l => l.Contains("ScreenText", StringComparison.Ordinal));
    }
}
