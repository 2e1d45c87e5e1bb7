using Spindrome.Bench.Window;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Raylib;

namespace Spindrome.Bench.Canvas;

/// <summary>The benchmark canvas over an empty scene in a fresh window, against raylib drawing the same rectangles
/// and texts; vsync off, alternating blocks of frames.</summary>
internal static class CanvasWindowBench
{
    public static void Run(int rounds, int framesPerBlock)
    {
        ProcessState.ResetAll();
        using var host = RaylibHost.Open(vsync: false);
        CanvasBenchScreen.Build();
        host.Loop.RunFrame();
        var bare = new BareCanvas(Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans.ttf"));
        var (ours, plain) = FrameBench.Run(_ => host.Loop.RunFrame(), bare.Frame, rounds, framesPerBlock);
        Console.WriteLine($"canvas frame ({CanvasFrame.nodeCount} elements): ours {ours:F3} ms, bare raylib {plain:F3} ms, ratio {ours / plain:F3} (goal <= 1.10)");
    }
}
