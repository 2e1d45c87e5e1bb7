using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Bench.Run;

/// <summary>
/// Game logic per frame of "GameScene" with its menu on the headless host: a superluminal run scoring under the
/// numeric or the graphic heads-up score (obstacles held off), the run at the score cap (the text no longer
/// changes), and the death page drawn frame after frame.
/// </summary>
[MemoryDiagnoser]
public class RunFrameBenchmark
{
    private const int FramesPerInvoke = 1000;

    private HeadlessHost host = null!;
    private string home = "";

    [Params("numeric", "graphic", "capped", "death page")]
    public string Phase { get; set; } = "numeric";

    [GlobalSetup]
    public void Setup()
    {
        home = Directory.CreateTempSubdirectory("spindrome-bench-").FullName;
        Environment.SetEnvironmentVariable("SPINDROME_HOME", home);
        ProcessState.ResetAll();
        host = new HeadlessHost();
        GameScreens.Register();
        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(Keys.bar, Phase == "graphic" ? 0 : 1);
        SceneManager.LoadScene(GameScene.Name);
        host.Step(2);
        var menu = GameObject.Find("GUI")?.GetComponent<Menu_GUI>()
            ?? throw new InvalidOperationException("The game screen has no menu.");
        Global.current_track = TRACK.SUPERLUMINAL;
        Menu_GUI.whichScore = Keys.best;
        Menu_GUI.active_gui_score(true);
        Global.after_delay = int.MaxValue;
        Menu_GUI.input_system = 0;
        Move.speed = 105f;
        Move.play = true;
        if (Phase == "capped")
        {
            Menu_GUI.punteggio = 5000;
        }

        host.Step(600);
        if (Phase == "death page")
        {
            GameObject.Find("Main Camera")!.GetComponent<Move>()!.Morte();
            host.Step(120);
            if (host.lastFrame.FindButton("PLAY\n\nAGAIN") == null)
            {
                throw new InvalidOperationException("The death page did not show.");
            }
        }
        else if (Move.morte || Menu_GUI.punteggio == 0 || menu.enabled == false)
        {
            throw new InvalidOperationException("The benchmark's run did not reach its steady state.");
        }

        host.Step(1000);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame()
    {
        for (var i = 0; i < FramesPerInvoke; i++)
        {
            host.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ProcessState.ResetAll();
        Directory.Delete(home, recursive: true);
    }
}
