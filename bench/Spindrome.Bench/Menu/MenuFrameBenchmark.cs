using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Bench.Menu;

/// <summary>
/// A frame of "GameScene" on the headless host with the menu drawing its pages: the main page, the track page, and a
/// superluminal run started from the track page (the menu draws nothing then but still runs its per-frame step).
/// </summary>
[MemoryDiagnoser]
public class MenuFrameBenchmark
{
    private const int FramesPerInvoke = 1000;

    private HeadlessHost host = null!;
    private string home = "";

    [Params("main page", "track page", "run")]
    public string Page { get; set; } = "main page";

    [GlobalSetup]
    public void Setup()
    {
        home = Directory.CreateTempSubdirectory("spindrome-bench-").FullName;
        Environment.SetEnvironmentVariable("SPINDROME_HOME", home);
        ProcessState.ResetAll();
        SecurePlayerPrefs.SetInt(Keys.input, 1);
        host = new HeadlessHost();
        GameScreens.Register();
        SceneManager.LoadScene(GameScene.Name);
        host.Step(2);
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
