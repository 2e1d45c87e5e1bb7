namespace Spindrome.Engine;

/// <summary>What a platform supplies to the frame loop: clock, input, window size, drawing, sound and device actions.
/// The loop calls the members in the order of a frame: PollInput, DrawScene, DrawGui, DrawCanvas, DrawOverlays, then
/// (after the end-of-frame routines ran) EndFrame.</summary>
public interface IBackend
{
    /// <summary>Seconds since the backend started, from a monotonic clock.</summary>
    double RealTime { get; }

    IAudioOutput Audio { get; }

    /// <summary>Reports this frame's input and window size through the internal setters of Input and Screen.</summary>
    void PollInput();

    /// <summary>The 3D world through <see cref="Camera.main"/>, then screen-space elements by depth.</summary>
    void DrawScene();

    /// <summary>The immediate-mode GUI recorded during this frame's OnGUI pass.</summary>
    void DrawGui();

    /// <summary>The retained 2D canvases as this frame laid them out (<c>CanvasFrame.record</c>).</summary>
    void DrawCanvas();

    /// <summary>Platform overlays (banners and full-screen ads of the stand-in networks).</summary>
    void DrawOverlays();

    /// <summary>Finishes the frame: presents it and carries out the screen captures asked for.</summary>
    void EndFrame();

    /// <summary>Saves the frame being drawn as a PNG file (called by routines resumed at the end of the frame).</summary>
    void CaptureScreenshot(string path);

    /// <summary>The frame being drawn as PNG bytes; null when it could not be read or encoded.</summary>
    byte[]? CapturePng();

    /// <summary>Hands an address to the system (browser, store); the headless host records it.</summary>
    void OpenUrl(string url);
}
