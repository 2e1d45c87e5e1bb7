using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>Opens and closes the one desktop window.</summary>
internal static class RaylibWindow
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Spindrome";
    private const int FallbackRefreshRate = 60;

    public static void Open(int width, int height, bool vsync)
    {
        LoadRaylib();
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new StartupException("cannot open the window: no display (DISPLAY is not set); run under a desktop or xvfb-run");
        }

        var flags = ConfigFlags.ResizableWindow;
        if (vsync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        RL.SetConfigFlags(flags);
        WindowOpenWatch.Begin();
        RL.InitWindow(width, height, Title);
        WindowOpenWatch.End();
        if (!RL.IsWindowReady())
        {
            throw new StartupException("cannot open the window: no OpenGL 3.3 context could be created");
        }

        // Escape is the phone's back key here, not a way out of the program.
        RL.SetExitKey(KeyboardKey.Null);
        if (vsync)
        {
            // Xvfb and some drivers ignore the swap interval; the frame cap keeps the loop from spinning a core.
            var rate = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
            RL.SetTargetFPS(rate > 0 ? rate : FallbackRefreshRate);
        }
    }

    /// <summary>The first call into raylib, which loads its native library: a platform without one ends start-up here.</summary>
    private static void LoadRaylib()
    {
        try
        {
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException)
        {
            throw new StartupException($"cannot load the native raylib library for this platform ({RuntimeInformation.RuntimeIdentifier})");
        }
    }

    public static void Close()
    {
        if (RL.IsWindowReady())
        {
            RL.CloseWindow();
        }
    }
}
