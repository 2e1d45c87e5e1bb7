using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Bench.Obstacles;

/// <summary>
/// Game logic of a maelstrom run per frame on the headless host, in steady state: obstacles placed by the scheduler,
/// cube animations running, turns and spins of the tunnel. The player cannot die here (no trigger box, and the camera
/// is kept on the current ring's centre), so the run goes on. Goal: under 100 microseconds per frame. What it
/// allocates is the patterns' own (their animation components and routines, spare-cube lists, the rolling pattern's
/// pivot), a few hundred bytes per placement; a frame that neither places a pattern nor starts one of its
/// animations allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class MaelstromRunBenchmark
{
    private const int FramesPerInvoke = 20_000;
    private const int WarmUpFrames = 3000;

    // Single precision runs out far beyond any real run (score is capped at 5000 rings); start afresh well before.
    private const float FreshRunBeyond = 100_000f;

    private GameScreenFixture fixture = null!;
    private Transform? player;

    private HeadlessHost host => fixture.host;

    [GlobalSetup]
    public void Setup() => fixture = new GameScreenFixture();

    [IterationSetup]
    public void KeepARealisticRun()
    {
        if (player == null || player.position.z > FreshRunBeyond)
        {
            StartRun();
        }
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame() => Frames(FramesPerInvoke);

    [GlobalCleanup]
    public void Cleanup() => fixture.Close();

    private void StartRun()
    {
        Move.play = false;
        fixture.OpenGameScene();
        var camera = GameObject.Find("Main Camera")!;
        GameObject.Destroy(camera.GetComponent<BoxCollider>());
        player = camera.transform;
        Global.current_track = TRACK.MAELSTROM;
        Ring.counter = 0;
        Menu_GUI.input_system = -1;
        GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!.adaptToTheTrack();
        Move.speed = 67f;
        Move.play = true;
        Frames(WarmUpFrames);
    }

    private void Frames(int count)
    {
        var recycles = 0;
        for (var i = 0; i < count; i++)
        {
            var ring = Global.array_index;
            var centre = Global.rings[ring].transform.position;
            player!.position = new Vector3(centre.x, centre.y, player.position.z);
            host.Step();
            recycles += ring == Global.array_index ? 0 : 1;
        }

        if (Move.morte || recycles == 0)
        {
            throw new InvalidOperationException("The benchmark run ended; the figures would not be of a run.");
        }
    }
}
