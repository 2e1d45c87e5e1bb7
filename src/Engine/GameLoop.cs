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

    /// <summary>Extra drawing after the GUI (the retained 2D canvas registers here when it exists).</summary>
    internal static Action? afterGui { get; set; }

    public void RunFrame()
    {
        current = this;
        Input.BeginFrame();
        backend.PollInput();
        Time.BeginFrame(backend.RealTime);
        WebRequest.PollCompleted();

        SceneManager.ProcessPendingLoad();

        Physics.Step();

        World.RunStarts();
        World.RunUpdates();

        CoroutineScheduler.ResumeTimed();
        World.RunLateUpdates();

        Destruction.ProcessDestroys();
        backend.DrawScene();
        GuiPass.Run();
        backend.DrawGui();
        afterGui?.Invoke();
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
        afterGui = null;
    }
}
