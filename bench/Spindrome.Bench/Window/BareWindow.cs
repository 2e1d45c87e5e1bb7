using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Bench.Window;

/// <summary>The start-up yardstick: a plain raylib window of the same size that shows one cleared frame and closes.</summary>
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
        RL.CloseWindow();
        return 0;
    }
}
