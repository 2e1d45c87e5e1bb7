using System.Diagnostics;

namespace Spindrome.Bench.Window;

/// <summary>
/// Frame cost of two loops in one window, alternating blocks of frames so that both see the same machine
/// load; each frame timed with a stopwatch from its start to the end of the buffer swap. An optional step before
/// each bare block, not timed, lets the bare loop take up the scene as the other loop has left it.
/// </summary>
internal static class FrameBench
{
    public static (double OursMs, double BareMs) Run(Action<float> ours, Action<float> bare, int rounds, int framesPerBlock,
        Action? beforeBare = null)
    {
        Block(ours, framesPerBlock);
        beforeBare?.Invoke();
        Block(bare, framesPerBlock);
        double oursTotal = 0, bareTotal = 0;
        for (var i = 0; i < rounds; i++)
        {
            oursTotal += Block(ours, framesPerBlock);
            beforeBare?.Invoke();
            bareTotal += Block(bare, framesPerBlock);
        }

        var frames = (double)rounds * framesPerBlock;
        return (oursTotal / frames, bareTotal / frames);
    }

    private static double Block(Action<float> frame, int frames)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        for (var i = 0; i < frames; i++)
        {
            var now = clock.Elapsed.TotalSeconds;
            frame((float)Math.Min(now - last, 1.0 / 3.0));
            last = now;
        }

        return clock.Elapsed.TotalMilliseconds;
    }
}
