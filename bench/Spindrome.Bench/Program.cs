/*
 * Picks the run from the first argument: the window modes drive their own loops, and anything
 * else, including no argument, goes with all its arguments to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;
using Spindrome.Bench.Canvas;
using Spindrome.Bench.Window;

namespace Spindrome.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "window":
                return WindowBench.Run();
            case "window-canvas":
                CanvasWindowBench.Run(WindowBench.Rounds, WindowBench.FramesPerBlock);
                return 0;
            case "window-bare":
                return BareWindow.Run();
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
