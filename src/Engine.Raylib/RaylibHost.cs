using Spindrome.Engine.Canvas;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// The desktop host: opens the window (resizable, vsync unless asked otherwise), loads the shaders, fonts and
/// sound device, and runs the engine's frame loop until the window closes, the game quits or a frame count is reached.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly SoundDevice _sound;
    private readonly RaylibInput _input;
    private readonly RaylibBackend _backend;

    private RaylibHost(SoundDevice sound, RaylibInput input, RaylibBackend backend)
    {
        _sound = sound;
        _input = input;
        _backend = backend;
        Loop = new GameLoop(backend);
    }

    public GameLoop Loop { get; }

    /// <summary>Opens everything or ends with a <see cref="StartupException"/> naming what is missing.</summary>
    public static RaylibHost Open(int width = RaylibWindow.DefaultWidth, int height = RaylibWindow.DefaultHeight, bool vsync = true)
    {
        // The font files are read and checked (and the font code loaded) on another core while the window opens.
        var fontsRead = Task.Run(() => new FontCache(FontCache.DefaultFolder, Log));
        RaylibWindow.Open(width, height, vsync);
        Task<SoundDevice>? soundOpened = null;
        try
        {
            var shaders = ShaderLibrary.Load(ShaderLibrary.DefaultFolder);
            // With a sound server, finding the device can take a while: it is done on another core meanwhile.
            soundOpened = Task.Run(() => SoundDevice.Open(Log));
            var fonts = fontsRead.GetAwaiter().GetResult();
            var text = new TextPainter(fonts);
            var textures = new TextureCache();
            TextMeasurer.Current = new RaylibTextMeasurer(text);
            var input = new RaylibInput(DisplayMetrics.Dpi());
            var scene = new SceneRenderer(shaders, new MeshCache(), new WorldRenderer(), new WorldTextPainter(text));
            var sound = soundOpened.GetAwaiter().GetResult();
            var backend = new RaylibBackend(
                input,
                new RaylibAudio(sound),
                scene,
                new ScreenElementPainter(text, textures),
                new GuiPainter(text, textures),
                new CanvasPainter(text, textures),
                new AdsCanvasPainter(text),
                textures);
            return new RaylibHost(sound, input, backend);
        }
        catch
        {
            soundOpened?.GetAwaiter().GetResult().Close();
            RaylibWindow.Close();
            throw;
        }
    }

    /// <summary>Runs frames until the window is closed or the game quits; with a frame count, that many at most,
    /// saving the last one as PNG when a path is given.</summary>
    public void Run(int? frames = null, string? screenshot = null)
    {
        for (var frame = 1; frames is null || frame <= frames; frame++)
        {
            if (RL.WindowShouldClose() || GameLoop.quitRequested)
            {
                return;
            }

            if (frame == frames && screenshot is not null)
            {
                _backend.CaptureAtEndOfFrame(screenshot);
            }

            Loop.RunFrame();
            if (frame == 1)
            {
                FirstFrameReport.Write(System.Diagnostics.Stopwatch.GetTimestamp());
            }
        }
    }

    public void Dispose()
    {
        Application.HostQuitting();
        _input.Dispose();
        _sound.Close();
        RaylibWindow.Close();
    }

    private static void Log(string message) => Debug.LogWarning(message);
}
