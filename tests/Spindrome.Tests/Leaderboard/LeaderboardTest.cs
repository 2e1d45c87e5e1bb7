using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Profile;
using Spindrome.Screens;
using Spindrome.Services.Plugin;
using Spindrome.Tests.EngineServices;
using Spindrome.Tests.Identity;
using Spindrome.Tests.Scoreboard;

namespace Spindrome.Tests.Leaderboard;

/// <summary>
/// The game launched from its first screen on the headless host, with the score server on the loopback; the player
/// opens LEADERBOARD from the game screen's menu. Frames let background requests finish between them.
/// </summary>
public abstract class LeaderboardTest : IdentityTest, IDisposable
{
    protected const string Device = "4be1c0de9f";
    protected const string RowsPath = "Ranking/List/Row ";

    protected LeaderboardTest()
    {
        server = new ScoreServer();
        PointAtServer();
    }

    private protected ScoreServer server { get; }

    protected HeadlessHost Host { get; private set; } = null!;

    protected static Menu2D Menu => Menu2D.Instance ?? throw new InvalidOperationException("The leaderboard is not open.");

    /// <summary>The ranking requests the server saw, by period, in order.</summary>
    protected string[] Periods => [.. server.received.Where(r => r.path == "/score/showuserstats.php").Select(r => r.period ?? "")];

    private protected ScoreServerRequest[] Uploads => [.. server.received.Where(r => r.path == "/score/adduserstats.php")];

    protected string Info => At("Ranking/Info").text;

    protected Color InfoColor => Menu.leaderboard!.transform.parent!.GetChild(1).GetComponent<Text>()!.color;

    protected bool Loading => Info == "Loading...";

    protected GameObject UploadWindow => Menu.uploadWindow!.gameObject;

    protected Text DialogMessage => Menu.uploadWindow!.transform.GetChild(0).GetChild(0).GetComponent<Text>()!;

    protected bool Busy => Menu.uploadWindow!.transform.GetChild(0).GetChild(1).gameObject.activeSelf;

    protected bool CloseShown => Menu.uploadWindow!.transform.GetChild(0).GetChild(2).gameObject.activeSelf;

    protected int Clicks => Host.soundsStarted.Count(s => s.clipName == "click");

    /// <summary>Launches, opens the leaderboard and waits until its panel has settled and its first ranking came.</summary>
    protected void OpenLeaderboard(int width = 1280, int height = 720)
    {
        Launch(width, height);
        EnterLeaderboard();
    }

    /// <summary>From the game screen's menu, as the player does it.</summary>
    protected void EnterLeaderboard()
    {
        Host.Step(2);
        Host.Click("LEADERBOARD");
        Host.Step();
        Assert.Equal(LeaderboardScreen.Name, SceneManager.GetActiveScene().name);
        Settle();
        Assert.True(StepUntil(() => !Loading), "the first ranking did not come");
    }

    protected void Launch(int width = 1280, int height = 720) => Host = LaunchGame(width, height);

    /// <summary>Ends this process and starts the next on the same files, up to the game screen.</summary>
    protected void NextLaunch()
    {
        Relaunch();
        PointAtServer();
        Launch();
    }

    /// <summary>BACK to the game screen, then LEADERBOARD again, in the same process.</summary>
    protected void Reopen()
    {
        Press("BACK");
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
        EnterLeaderboard();
    }

    /// <summary>Lets a slide, a fade and the click cool-down run out.</summary>
    protected void Settle() => Host.StepSeconds(0.5f);

    /// <summary>Clicks the button with this label (text or object name), then lets what it opened settle.</summary>
    protected void Press(string label)
    {
        Host.Click(label);
        Settle();
    }

    protected string[] Rows(int count) =>
        [.. Enumerable.Range(0, count).Select(i => At(RowsPath + i + "/Name").text + "|" + At(RowsPath + i + "/Score").text)];

    /// <summary>The canvas element whose path ends with <paramref name="pathEnd"/> in the last frame.</summary>
    protected CanvasElementRecord At(string pathEnd)
    {
        foreach (var element in Host.lastFrame.canvas)
        {
            if (element.path.EndsWith("/" + pathEnd, StringComparison.Ordinal))
            {
                return element;
            }
        }

        throw new InvalidOperationException($"No canvas element \"{pathEnd}\" in frame {Host.lastFrame.frame}.");
    }

    protected bool Shows(string pathEnd) => Host.lastFrame.canvas.Any(e => e.path.EndsWith("/" + pathEnd, StringComparison.Ordinal) && e.alpha > 0f);

    /// <summary>Steps frames, letting background requests finish between them, until the condition holds.</summary>
    protected bool StepUntil(Func<bool> condition) => Host.StepUntilDone(condition);

    /// <summary>A best score as a run's end records it.</summary>
    protected static void Score(int best) => Sys.SaveCoin(best);

    public new void Dispose()
    {
        server.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    private void PointAtServer()
    {
        Globals.CONSTANTS = Globals.StringToBase64(server.BaseUrl);
        PluginScript.deviceIdSource = () => Device;
    }
}
