using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;

namespace Spindrome.Bench.Canvas;

/// <summary>The canvas of about 150 elements on the headless host: its layout alone, and whole frames with the pointer
/// resting over the list and the host recording every element. Goals: 0 B allocated per frame, layout under 50 µs.</summary>
[MemoryDiagnoser]
public class CanvasFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessState.ResetAll();
        host = new HeadlessHost();
        CanvasBenchScreen.Build();
        host.PointAtGui(new Vector2(640f, 360f));
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => ProcessState.ResetAll();

    [Benchmark]
    public void Layout() => CanvasFrame.Layout(1280f, 720f);

    [Benchmark]
    public void Frame() => host.Step();
}
