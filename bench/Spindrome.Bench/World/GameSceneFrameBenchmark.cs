using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Bench.World;

/// <summary>
/// Game logic of "GameScene" per frame on the headless host, in steady state: the straight tunnel at menu time,
/// and a superluminal run steered by touch at top speed (no obstacles are scheduled).
/// </summary>
[MemoryDiagnoser]
public class GameSceneFrameBenchmark
{
    private const int FramesPerInvoke = 1000;

    private GameScreenFixture fixture = null!;

    [Params("menu", "run")]
    public string Phase { get; set; } = "menu";

    private HeadlessHost host => fixture.host;

    [GlobalSetup]
    public void Setup()
    {
        fixture = new GameScreenFixture();
        fixture.OpenGameScene();
        if (Phase == "run")
        {
            Global.current_track = TRACK.SUPERLUMINAL;
            Global.after_delay = int.MaxValue;
            Menu_GUI.input_system = 0;
            Move.speed = 105f;
            Move.play = true;
            host.pointerHeld = true;
            host.pointerPosition = new Vector2(640, 360);
            host.Step();
            host.pointerPosition = new Vector2(700, 360);
        }

        host.Step(2000);
        if (Move.morte || Move.play != (Phase == "run") || (Phase == "run" && Menu_GUI.punteggio == 0))
        {
            throw new InvalidOperationException("The benchmark's scene did not reach its steady state.");
        }
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame() => host.Step(FramesPerInvoke);

    [GlobalCleanup]
    public void Cleanup() => fixture.Close();
}
