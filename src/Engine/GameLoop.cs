using Spindrome.Engine.Canvas;

namespace Spindrome.Engine;

/// <summary>The backend-neutral frame loop; one <see cref="RunFrame"/> per frame, in the engine's frame order.</summary>
public sealed class GameLoop
{
    public GameLoop(IBackend backend)
    {
        this.backend = backend ?? throw new ArgumentNullException(nameof(backend));
        current = this;
    }

    /// <summary>Set by <see cref="RequestQuit"/> (the game's Quit); the program stops calling RunFrame.</summary>
    public static bool quitRequested { get; private set; }

    public IBackend backend { get; }

    internal static GameLoop? current { get; private set; }

    public void RunFrame()
    {
        current = this;
        Input.BeginFrame();
        backend.PollInput();
        Time.BeginFrame(backend.RealTime);
        WebRequest.PollCompleted();

        SceneManager.ProcessPendingLoad();

        // The pointer goes to the canvas first, against the layout drawn last frame (what the player saw), so that a
        // press on a 2D control is hidden from the scripts' updates and the GUI pass that follow.
        CanvasInput.Route();

        Physics.Step();

        World.RunStarts();
        World.RunUpdates();

        CoroutineScheduler.ResumeTimed();
        World.RunLateUpdates();

        Destruction.ProcessDestroys();
        // Drawing, back to front: the world and screen-space elements, the immediate GUI, the 2D canvases (laid out
        // once here, for painting, the headless record and the next frame's pointer), then platform overlays.
        backend.DrawScene();
        GuiPass.Run();
        backend.DrawGui();
        CanvasFrame.Layout(Screen.width, Screen.height);
        backend.DrawCanvas();
        backend.DrawOverlays();

        CoroutineScheduler.ResumeEndOfFrame();
        backend.EndFrame();
    }

    internal static void OpenUrl(string url) => current?.backend.OpenUrl(url);

    internal static void CaptureScreenshot(string path) => current?.backend.CaptureScreenshot(path);

    internal static byte[]? CapturePng() => current?.backend.CapturePng();

    internal static void RequestQuit() => quitRequested = true;

    internal static void ResetProcessState()
    {
        current = null;
        quitRequested = false;
    }
}
