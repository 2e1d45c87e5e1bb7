using System.Collections;
using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Bench.Engine;

/// <summary>A steady-state headless frame: 1,000 updating components and 200 routines waiting one frame.
/// Goal: 0 B allocated per frame and under 0.1 ms.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int Components = 1000;
    private const int Routines = 200;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessState.ResetAll();
        host = new HeadlessHost();
        for (var i = 0; i < Components; i++)
        {
            var spinner = new GameObject("spinner" + i).AddComponent<Spinner>();
            if (i < Routines)
            {
                spinner.StartCoroutine(EveryFrame());
            }
        }

        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => ProcessState.ResetAll();

    [Benchmark]
    public void Frame() => host.Step();

    private static IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
        }
    }

    private sealed class Spinner : Behaviour
    {
        private float angle;

        public override void Update() => angle += Time.deltaTime;
    }
}
