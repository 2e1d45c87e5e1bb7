/*
 * Times HeadlessHost.Step over a scene that Setup fills once and that then stays the same. The
 * engine's state is shared by the whole process, so it is reset before the scene is built and
 * again in Cleanup.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Bench.Engine;

/// <summary>A steady-state headless frame: 1,000 updating components, 200 routines waiting one frame, screen texts
/// and a GUI label and button that the host records. Goal: 0 B allocated per frame and under 0.1 ms.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int Components = 1000;
    private const int Routines = 200;
    private const int Texts = 3;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessState.ResetAll();
        host = new HeadlessHost();
        for (var i = 0; i < Components; i++)
        {
            var spinner = new GameObject("spinner" + i).AddComponent<Spinner>();
            // The first 200 spinners carry a routine as well; the other 800 only update.
            if (i < Routines)
            {
                spinner.StartCoroutine(EveryFrame());
            }
        }

        for (var i = 0; i < Texts; i++)
        {
            var text = new GameObject("text" + i).AddComponent<ScreenText>();
            text.text = "SCORE " + i;
            text.transform.position = new Vector3(0.1f * i, 0.9f, i);
        }

        new GameObject("menu").AddComponent<Menu>();
        // Ten frames run before timing, so that first-frame work is not measured.
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => ProcessState.ResetAll();

    [Benchmark]
    public void Frame() => host.Step();

    private static IEnumerator EveryFrame()
    {
        // The routine never ends, so the number waiting stays at 200 in every measured frame.
        while (true)
        {
            yield return null;
        }
    }

    private sealed class Menu : Behaviour
    {
        private readonly GUIStyle style = new();

        public override void OnGUI()
        {
            // Constant texts and one shared style mean the menu itself creates no objects per
            // pass.
            GUI.Label(new Rect(10, 10, 200, 30), "<b>BEST</b> 100", style);
            GUI.Button(new Rect(10, 50, 200, 40), "PLAY", style);
        }
    }

    private sealed class Spinner : Behaviour
    {
        private float angle;

        public override void Update() => angle += Time.deltaTime;
    }
}
