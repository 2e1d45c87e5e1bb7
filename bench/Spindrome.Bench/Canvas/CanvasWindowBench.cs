using Spindrome.Bench.Window;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Raylib;

namespace Spindrome.Bench.Canvas;

/// <summary>Canvases over an empty scene in a fresh window, each against raylib drawing the same rectangles, pictures
/// and texts: the benchmark canvas, and the game's LEADERBOARD screen with a full ranking; vsync off, alternating
/// blocks of frames.</summary>
internal static class CanvasWindowBench
{
    public static void Run(int rounds, int framesPerBlock)
    {
        Measure("canvas frame", static loop =>
        {
            CanvasBenchScreen.Build();
            loop.RunFrame();
        }, rounds, framesPerBlock);
        Measure("LEADERBOARD frame, 100 rows filled", static loop => LeaderboardBenchScreen.Open(loop.RunFrame), rounds, framesPerBlock);
    }

    private static void Measure(string name, Action<GameLoop> open, int rounds, int framesPerBlock)
    {
        ProcessState.ResetAll();
        using var host = RaylibHost.Open(vsync: false);
        open(host.Loop);
        var bare = new BareCanvas(Path.Combine(AppContext.BaseDirectory, "fonts"));
        var (ours, plain) = FrameBench.Run(_ => host.Loop.RunFrame(), bare.Frame, rounds, framesPerBlock);
        Console.WriteLine($"{name} ({CanvasFrame.nodeCount} elements, {CanvasFrame.record.Count} drawing steps): ours {ours:F3} ms, bare raylib {plain:F3} ms, ratio {ours / plain:F3} (goal <= 1.10)");
    }
}
