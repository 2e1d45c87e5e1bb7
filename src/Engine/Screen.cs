namespace Spindrome.Engine;

/// <summary>The window (or device screen) size and density, as the backend reports them.</summary>
public static class Screen
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const float DefaultDpi = 96f;

    public static int width { get; private set; } = DefaultWidth;

    public static int height { get; private set; } = DefaultHeight;

    public static float dpi { get; private set; } = DefaultDpi;

    /// <summary>Seconds of inactivity before the device dims; <see cref="SleepTimeout.NeverSleep"/> keeps it awake.</summary>
    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    internal static void SetSize(int newWidth, int newHeight, float newDpi)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
        dpi = newDpi > 0f && float.IsFinite(newDpi) ? newDpi : DefaultDpi;
    }

    internal static void ResetProcessState()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        dpi = DefaultDpi;
        sleepTimeout = SleepTimeout.SystemSetting;
    }
}
