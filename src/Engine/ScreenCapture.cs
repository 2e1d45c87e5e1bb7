namespace Spindrome.Engine;

/// <summary>Saves the frame as a PNG file. Call it from a routine resumed by <see cref="WaitForEndOfFrame"/>, when
/// the frame has been drawn; the headless host records the path and writes nothing.</summary>
public static class ScreenCapture
{
    public static void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        GameLoop.CaptureScreenshot(path);
    }
}
