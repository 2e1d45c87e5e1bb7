using System.Diagnostics;
using Raylib_cs;
using Spindrome.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Bench.Window;

/// <summary>The start-up yardstick: a plain raylib window of the same size that shows one cleared frame, reports it
/// the way the app's host does, and closes.</summary>
internal static class BareWindow
{
    public static int Run()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(1280, 720, "bare");
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        RL.EndDrawing();
        FirstFrameReport.Write(Stopwatch.GetTimestamp());
        RL.CloseWindow();
        return 0;
    }
}
