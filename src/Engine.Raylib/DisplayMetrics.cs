namespace Spindrome.Engine.Raylib;

/// <summary>Facts about the screen the window is on.</summary>
internal static class DisplayMetrics
{
    public const float DefaultDpi = 96f;
    private const float MillimetresPerInch = 25.4f;

    /// <summary>
    /// Dots per inch from the monitor's pixel width and physical width (the window scale is 1 under Xvfb);
    /// a missing or implausible report gives the desktop default.
    /// </summary>
    public static float Dpi()
    {
        var monitor = RL.GetCurrentMonitor();
        return DpiFrom(RL.GetMonitorWidth(monitor), RL.GetMonitorPhysicalWidth(monitor));
    }

    public static float DpiFrom(int widthPixels, int widthMillimetres)
    {
        if (widthPixels <= 0 || widthMillimetres <= 0)
        {
            return DefaultDpi;
        }

        var dpi = widthPixels * MillimetresPerInch / widthMillimetres;
        return dpi is >= 50f and <= 1000f ? dpi : DefaultDpi;
    }
}
