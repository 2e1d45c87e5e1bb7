/*
 * Passes each step of a frame on to the input, audio or painter object that does it; its own
 * changing state is just the path of a pending capture. DrawScene begins raylib's drawing and
 * EndFrame ends it, so the GUI, canvas and overlay passes have to run between the two. Each pass
 * paints over what is already in the frame.
 */
using Spindrome.Engine.Canvas;

namespace Spindrome.Engine.Raylib;

/// <summary>The desktop platform of the frame loop: raylib's clock, input, drawing, sound, capture and the desktop's address opener.</summary>
internal sealed class RaylibBackend : IBackend
{
    private readonly RaylibInput _input;
    private readonly RaylibAudio _audio;
    private readonly SceneRenderer _scene;
    private readonly ScreenElementPainter _elements;
    private readonly GuiPainter _gui;
    private readonly CanvasPainter _canvas;
    private readonly AdsCanvasPainter _ads;
    private readonly TextureCache _textures;
    private string? _captureAtEnd;

    public RaylibBackend(RaylibInput input, RaylibAudio audio, SceneRenderer scene, ScreenElementPainter elements, GuiPainter gui, CanvasPainter canvas, AdsCanvasPainter ads, TextureCache textures)
    {
        _textures = textures;
        _canvas = canvas;
        _gui = gui;
        _ads = ads;
        _input = input;
        _audio = audio;
        _scene = scene;
        _elements = elements;
    }

    public double RealTime => RL.GetTime();

    public IAudioOutput Audio => _audio;

    public void PollInput()
    {
        _input.Poll(RL.GetFrameTime());
        _audio.Update();
    }

    public void DrawScene()
    {
        RL.BeginDrawing();
        var camera = Camera.main;
        // Alpha is forced to 1, so the cleared frame is opaque whatever the camera's colour holds.
        // Without a main camera the frame is black and just the screen elements follow.
        RL.ClearBackground(camera is null ? RlColor.Black : Colors.ToRaylib(camera.backgroundColor with { a = 1f }));
        if (camera is not null)
        {
            _scene.Draw(camera, RL.GetScreenWidth(), RL.GetScreenHeight());
        }

        _elements.Draw();
    }

    public void DrawGui() => _gui.Draw(GUI.record);

    public void DrawCanvas() => _canvas.Draw(CanvasFrame.record);

    public void DrawOverlays() => _ads.DrawOverlays();

    public void EndFrame()
    {
        if (_captureAtEnd is { } path)
        {
            // Cleared before saving, so one request gives one file and a save that throws isn't
            // tried again next frame.
            _captureAtEnd = null;
            ScreenCapture.SavePng(path);
        }

        // Comes after the capture, since it swaps the buffers, and before the release, since it
        // flushes batched draws that may still use those textures.
        RL.EndDrawing();
        _textures.ReleaseDestroyed();
    }

    public void CaptureScreenshot(string path) => ScreenCapture.SavePng(path);

    public byte[]? CapturePng() => ScreenCapture.CapturePng();

    /// <summary>Saves this frame as it is shown, after everything else was drawn into it.</summary>
    public void CaptureAtEndOfFrame(string path) => _captureAtEnd = path;

    public void OpenUrl(string url) => DesktopUrlOpener.Open(url);
}
