using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Tests.Window;

/// <summary>
/// Input sent by a tool, pressed and released long before the next frame: it must count like a human's. The game
/// runs at 60 frames a second here, so each of these would otherwise be lost nearly every time.
/// </summary>
public class QuickInputTests
{
    private const string Title = "Spindrome";

    [WindowTheory(SendsInput = true)]
    [InlineData("click", "1")]
    [InlineData("mousedown", "1", "sleep", "0.05", "mouseup", "1")]
    public void AClickOnPlayOpensTheInputPageOnce(params string[] click)
    {
        using var temp = new TemporaryFolder();
        var shot = Path.Combine(temp.Path, "after-click.png");
        using var display = new XvfbDisplay();

        var (exitCode, output) = WhileTheMenuRuns(display, ["--frames", "300", "--screenshot", shot], window =>
            display.Xdotool(["mousemove", "--window", window, "640", "360", .. click]));

        Assert.True(exitCode == 0, output);
        var image = RL.LoadImage(shot);
        try
        {
            Assert.True(TitlePixels(image) > 1000, "the main page is still shown: the click on PLAY was lost");
            // A second click would have gone to TILT, under the pointer, and on to the track page with its locked tracks.
            Assert.True(GreyPixels(image) < 1000, "the track page is shown: the click counted twice");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    [WindowFact(SendsInput = true)]
    public void AQuickTapOfEscapeOnTheMainPageQuits()
    {
        using var temp = new TemporaryFolder();
        var shot = Path.Combine(temp.Path, "last-frame.png");
        using var display = new XvfbDisplay();

        var (exitCode, output) = WhileTheMenuRuns(display, ["--frames", "3000", "--screenshot", shot], _ =>
            display.Xdotool("key", "--delay", "0", "Escape"));

        Assert.True(exitCode == 0, output);
        Assert.False(File.Exists(shot), "the game ran to its last frame: the Escape tap was lost");
    }

    /// <summary>Opens the game screen's menu on the display, does the action once it shows, and waits for the app.</summary>
    private static (int ExitCode, string Output) WhileTheMenuRuns(XvfbDisplay display, string[] options, Action<string> act)
    {
        var launch = new AppLaunch(Display: display.Name);
        var app = Task.Run(() => WindowEnvironment.RunApp(launch, WindowEnvironment.AppFolder, ["--screen", "GameScene", .. options]));
        var window = display.WaitForWindow(Title);
        // The menu is drawn from the first frames on; a click counts only on a button that was drawn under it.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        act(window);
        return app.GetAwaiter().GetResult();
    }

    /// <summary>Light pixels where a page's title stands (the main page has none there).</summary>
    private static int TitlePixels(Image image) =>
        Pixels.Count(image, 400, 880, 10, 90, c => c.R > 200 && c.G > 150 && c.B > 150);

    /// <summary>Grey pixels where the track page shows its third track, locked (the input page's third button is red).</summary>
    private static int GreyPixels(Image image) =>
        Pixels.Count(image, 850, 1130, 220, 500, c => c.R > 60 && Math.Abs(c.R - c.G) < 20 && Math.Abs(c.G - c.B) < 20);
}
