using BenchmarkDotNet.Attributes;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Bench.Menu;

/// <summary>
/// A frame of "GameScene" on the headless host with the menu drawing its pages: the main page, the track page, and a
/// superluminal run started from the track page (the menu draws nothing then but still runs its per-frame step).
/// </summary>
[MemoryDiagnoser]
public class MenuFrameBenchmark
{
    private const int FramesPerInvoke = 1000;

    private GameScreenFixture fixture = null!;

    [Params("main page", "track page", "run")]
    public string Page { get; set; } = "main page";

    private HeadlessHost host => fixture.host;

    [GlobalSetup]
    public void Setup()
    {
        fixture = new GameScreenFixture();
        SecurePlayerPrefs.SetInt(Keys.input, 1);
        fixture.OpenGameScene();
        if (Page != "main page")
        {
            host.Click("PLAY");
            host.Step();
        }

        if (Page == "run")
        {
            host.Click("superluminal");

            // No obstacles: the run flies straight on for the whole measurement.
            Global.after_delay = int.MaxValue;
            host.Step(40);
        }

        host.Step(600);
        var reached = Page switch
        {
            "main page" => host.lastFrame.FindButton("PLAY") != null,
            "track page" => host.lastFrame.FindButton("superluminal") != null,
            _ => Move.play && !Move.morte && Menu_GUI.punteggio > 0,
        };
        if (!reached)
        {
            throw new InvalidOperationException("The benchmark's scene did not reach its page.");
        }
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame() => host.Step(FramesPerInvoke);

    [GlobalCleanup]
    public void Cleanup() => fixture.Close();
}
