/*
 * Runs a GUI pass directly, without a host: Setup prepares the rectangles and texts, and Pass
 * issues the controls between GUI.BeginFrame and GUI.EndFrame.
 */
using BenchmarkDotNet.Attributes;
using Spindrome.Engine;

namespace Spindrome.Bench.EngineServices;

/// <summary>A GUI pass of 20 buttons and 20 rich-text labels whose texts repeat every frame: it should allocate nothing.</summary>
[MemoryDiagnoser]
public class GuiPassBenchmark
{
    private const int Controls = 20;
    private readonly GUIStyle style = new() { fontSize = 24 };
    private readonly Rect[] rects = new Rect[Controls];
    private readonly string[] labels = new string[Controls];

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Controls; i++)
        {
            rects[i] = new Rect(10 + i * 50, 20, 45, 45);
            // Built once here, because joining the strings inside Pass would count as its
            // allocation.
            labels[i] = "<size=30><color=#FFCC00>BEST</color></size>\n<b>" + i + "</b>";
        }
    }

    [Benchmark]
    public int Pass()
    {
        GUI.BeginFrame();
        var clicks = 0;
        for (var i = 0; i < Controls; i++)
        {
            clicks += GUI.Button(rects[i], "PLAY", style) ? 1 : 0;
            GUI.Label(rects[i], labels[i], style);
            // Parses the label once more on its own; the run count goes into the result, so the
            // work cannot be discarded as unused.
            clicks += RichTextParser.Parse(labels[i]).Runs.Count;
        }

        GUI.EndFrame();
        return clicks + GUI.record.Count;
    }
}
