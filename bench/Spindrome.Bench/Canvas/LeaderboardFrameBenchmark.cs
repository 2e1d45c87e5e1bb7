using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Bench.Canvas;

/// <summary>Whole frames of the LEADERBOARD screen with its hundred-row ranking filled, on the headless host that
/// records every element. Goal: 0 B allocated per frame.</summary>
[MemoryDiagnoser]
public class LeaderboardFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessState.ResetAll();
        host = new HeadlessHost();
        LeaderboardBenchScreen.Open(host.Step);
        host.PointAtGui(new Vector2(640f, 360f));
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => ProcessState.ResetAll();

    [Benchmark]
    public void Frame() => host.Step();
}
