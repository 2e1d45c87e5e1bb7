using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Bench.Run;

/// <summary>
/// Game logic per frame of "GameScene" with its menu on the headless host: a superluminal run scoring under the
/// numeric or the graphic heads-up score (obstacles held off; the numeric text is new, legitimately, on every point),
/// the run at the score cap (the text no longer changes), and the death page drawn frame after frame.
/// </summary>
[MemoryDiagnoser]
public class RunFrameBenchmark
{
    private const int FramesPerInvoke = 1000;
    private const int RescoreAbove = 4000;

    private GameScreenFixture fixture = null!;

    [Params("numeric", "graphic", "capped", "death page")]
    public string Phase { get; set; } = "numeric";

    private HeadlessHost host => fixture.host;

    [GlobalSetup]
    public void Setup()
    {
        fixture = new GameScreenFixture();
        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(Keys.bar, Phase == "graphic" ? 0 : 1);
        fixture.OpenGameScene();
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
        // A long measurement would otherwise reach the cap and stop changing the score: keep it scoring.
        if (Phase is "numeric" or "graphic" && Menu_GUI.punteggio > RescoreAbove)
        {
            Menu_GUI.punteggio = 1;
        }

        host.Step(FramesPerInvoke);
    }

    [GlobalCleanup]
    public void Cleanup() => fixture.Close();
}
