using Spindrome.Bench.Canvas;
using Spindrome.Engine;
using Spindrome.Engine.Raylib;

namespace Spindrome.Bench.Window;

/// <summary>
/// The window's figures (run under a display, e.g. xvfb-run): frame cost of our host drawing the test tunnel
/// against the bare raylib loop, vsync off, alternating in one window; the same for a whole frame of a superluminal
/// run on the game screen against raylib drawing the same meshes; then start-up to the first frame of
/// the app against a bare raylib window.
/// </summary>
internal static class WindowBench
{
    internal const int Rounds = 10;
    internal const int FramesPerBlock = 200;
    private const int StartupRounds = 25;

    public static int Run()
    {
        using (var host = RaylibHost.Open(vsync: false))
        {
            TestScreen.Register();
            SceneManager.LoadScene(TestScreen.Name);
            var bare = new BareTunnel(Path.Combine(AppContext.BaseDirectory, "shaders"));
            var (ours, plain) = FrameBench.Run(_ => host.Loop.RunFrame(), bare.Frame, Rounds, FramesPerBlock);
            Console.WriteLine($"frame: ours {ours:F3} ms, bare raylib {plain:F3} ms, ratio {ours / plain:F3} (goal <= 1.10)");
        }

        CanvasWindowBench.Run(Rounds, FramesPerBlock);

        // The game screen in a fresh window, as a fresh process would open it.
        ProcessState.ResetAll();
        using (var host = RaylibHost.Open(vsync: false))
        {
            var camera = WindowRun.Start(host.Loop);
            var run = new BareRun(camera);
            var (runOurs, runBare) = FrameBench.Run(_ => host.Loop.RunFrame(), run.Frame, Rounds, FramesPerBlock, run.Capture);
            var state = WindowRun.StillOn ? "" : " (the run ended during the measurement)";
            Console.WriteLine($"superluminal run frame ({run.MeshCount} meshes): ours {runOurs:F3} ms, bare raylib {runBare:F3} ms, ratio {runOurs / runBare:F3} (goal <= 1.15){state}");
        }

        var (oursStart, bareStart, ratio) = StartupBench.Run(AppContext.BaseDirectory, StartupRounds);
        Console.WriteLine($"start-up to first frame: ours {StartupBench.Format(oursStart.FirstFrameMs)} ms, bare raylib window {StartupBench.Format(bareStart.FirstFrameMs)} ms, ratio of medians {oursStart.FirstFrameMs / bareStart.FirstFrameMs:F2}, median ratio of pairs {ratio.FirstFrame:F2} (goal <= 1.3)");
        Console.WriteLine($"start-up to exit: ours {StartupBench.Format(oursStart.ExitMs)} ms, bare raylib window {StartupBench.Format(bareStart.ExitMs)} ms, ratio of medians {oursStart.ExitMs / bareStart.ExitMs:F2}, median ratio of pairs {ratio.Exit:F2}");
        return 0;
    }
}
