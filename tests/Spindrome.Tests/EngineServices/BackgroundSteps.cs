using System.Diagnostics;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.EngineServices;

/// <summary>Frames for tests whose game waits on background work (downloads, network loads): real time passes between
/// them, since headless frames take none while that work runs on pool threads a busy machine may start late.</summary>
internal static class BackgroundSteps
{
    /// <summary>Steps frames, letting background work go on between them, until the condition holds; false once ten
    /// seconds of real time have passed without it.</summary>
    public static bool StepUntilDone(this HeadlessHost host, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                return false;
            }

            Thread.Sleep(1);
            host.Step();
        }

        return true;
    }
}
