namespace Spindrome.Engine;

/// <summary>Captures the frame. Call it from a routine resumed by <see cref="WaitForEndOfFrame"/>, when the frame has
/// been drawn. The headless host, which draws no pixels, records a path capture without writing it, and gives as the
/// frame's PNG a picture of the window's size in the colour the frame is cleared to.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the frame as a PNG file.</summary>
    public static void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        GameLoop.CaptureScreenshot(path);
    }

    /// <summary>The frame encoded as PNG; null when no frame loop runs or the frame could not be read or encoded.</summary>
    public static byte[]? CaptureScreenshotAsPng() => GameLoop.CapturePng();
}
