using Spindrome.Engine.Canvas;

namespace Spindrome.Engine.Headless;

/// <summary>Runs the frame loop without a window: a fixed time step, scripted pointer, keys and tilt, and a record
/// of what each frame would have shown. Script errors fail the step by default, so tests see them.</summary>
public sealed class HeadlessHost : IBackend
{
    private static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();
    private readonly HashSet<KeyCode> keysHeld = new();
    private readonly List<string> allOpenedUrls = new();
    private readonly List<SoundRecord> allSounds = new();
    private readonly List<string> allCaptures = new();
    private readonly List<int> canvasNodes = new();
    private readonly List<char> typedNext = new();
    private readonly HeadlessAudio audio;
    private Vector2 scrollNext;

    public HeadlessHost(float timeStep = 1f / 60f, int width = 1280, int height = 720)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timeStep);
        this.timeStep = timeStep;
        this.width = width;
        this.height = height;
        audio = new HeadlessAudio(this);
        loop = new GameLoop(this);
        ScriptErrors.collecting = true;
        Screen.SetSize(width, height, dpi);
    }

    public GameLoop loop { get; }

    /// <summary>Real seconds each frame takes; the game's deltaTime is this (clamped) times the time scale.</summary>
    public float timeStep { get; set; }

    public int width { get; set; }

    public int height { get; set; }

    public float dpi { get; set; } = 96f;

    /// <summary>Pointer position in pixels, y from the bottom (as <see cref="Input.mousePosition"/>).</summary>
    public Vector2 pointerPosition { get; set; }

    public bool pointerHeld { get; set; }

    public Vector3 acceleration { get; set; }

    /// <summary>When true (the default) a step that raised script errors throws them after the frame.</summary>
    public bool throwOnScriptError { get; set; } = true;

    public FrameRecord lastFrame { get; } = new();

    /// <summary>Every address opened since the host started.</summary>
    public IReadOnlyList<string> openedUrls => allOpenedUrls;

    /// <summary>Every sound started since the host started.</summary>
    public IReadOnlyList<SoundRecord> soundsStarted => allSounds;

    /// <summary>Every screen capture asked for since the host started (the files are not written headless).</summary>
    public IReadOnlyList<string> screenshots => allCaptures;

    double IBackend.RealTime => clock;

    IAudioOutput IBackend.Audio => audio;

    internal double clock { get; private set; }

    public void Step()
    {
        ScriptErrors.collecting = true;
        loop.RunFrame();
        var errors = ScriptErrors.Drain();
        if (throwOnScriptError && errors.Length > 0)
        {
            throw new AggregateException($"Frame {Time.frameCount} raised {errors.Length} script error(s).", errors);
        }
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds (checked before each frame); false when maxFrames ran out first.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Steps whole seconds of real time.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / timeStep)));

    public void SetKey(KeyCode key, bool held)
    {
        if (held)
        {
            keysHeld.Add(key);
        }
        else
        {
            keysHeld.Remove(key);
        }
    }

    /// <summary>Presses a key for one frame and releases it on the next.</summary>
    public void TapKey(KeyCode key)
    {
        SetKey(key, true);
        Step();
        SetKey(key, false);
        Step();
    }

    /// <summary>Points at a place given in GUI pixels (from the top-left corner).</summary>
    public void PointAtGui(Vector2 topLeftPixels) => pointerPosition = new Vector2(topLeftPixels.x, height - topLeftPixels.y);

    /// <summary>Presses and releases the pointer over the last frame's button with this label: a GUI button, else a
    /// canvas button by its text or its object's name. One frame held, one released; the button reports its click in
    /// the second. A canvas button hidden under another element at its centre fails, naming what lies on top.</summary>
    public void Click(string label)
    {
        Tap(lastFrame.FindButton(label) is { } button ? button.rect.center : CanvasButtonCentre(label));
    }

    /// <summary>Types characters: they reach the game in the next frame, as if typed on the desktop's keyboard.</summary>
    public void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        typedNext.AddRange(text);
        Step();
    }

    /// <summary>Presses at one place (GUI pixels), moves to another over some frames while held, and releases.</summary>
    public void Drag(Vector2 fromTopLeft, Vector2 toTopLeft, int frames = 10)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        PointAtGui(fromTopLeft);
        pointerHeld = true;
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointAtGui(Vector2.Lerp(fromTopLeft, toTopLeft, i / (float)frames));
            Step();
        }

        pointerHeld = false;
        Step();
    }

    /// <summary>Turns the wheel over a place (GUI pixels) for one frame; positive notches go back up a list.</summary>
    public void Scroll(Vector2 atTopLeft, float notches)
    {
        PointAtGui(atTopLeft);
        scrollNext = new Vector2(0f, notches);
        Step();
    }

    /// <summary>Presses and releases the pointer at a place given in GUI pixels (from the top-left corner).</summary>
    public void Tap(Vector2 topLeftPixels)
    {
        PointAtGui(topLeftPixels);
        pointerHeld = true;
        Step();
        pointerHeld = false;
        Step();
    }

    private Vector2 CanvasButtonCentre(string label)
    {
        var found = -1;
        for (var i = lastFrame.canvasList.Count - 1; i >= 0 && found < 0; i--)
        {
            var element = lastFrame.canvasList[i];
            var named = element.name == label || PlainText.Shows(element.text, label);
            if (named && element.alpha > 0f && CanvasFrame.ButtonOf(canvasNodes[i]) is not null)
            {
                found = i;
            }
        }

        if (found < 0)
        {
            throw new InvalidOperationException($"No button \"{label}\" in frame {lastFrame.frame}; GUI buttons: "
                + string.Join(", ", lastFrame.buttons.Select(b => $"\"{b.text}\""))
                + "; canvas buttons: " + string.Join(", ", lastFrame.canvasList.Where(c => c.isButton).Select(c => c.path)));
        }

        var button = CanvasFrame.ButtonOf(canvasNodes[found])!;
        var centre = lastFrame.canvasList[found].rect.center;
        var top = CanvasFrame.Raycast(centre);
        if (top < 0 || CanvasFrame.ButtonOf(top) != button)
        {
            var onTop = top < 0 ? "nothing that takes the pointer" : CanvasFrame.Node(top).slot!.PathOf(CanvasFrame.Node(top).gameObject);
            throw new InvalidOperationException($"The button \"{label}\" in frame {lastFrame.frame} is covered at its centre by {onTop}.");
        }

        return centre;
    }

    void IBackend.PollInput()
    {
        clock += timeStep;
        lastFrame.Clear(Time.frameCount + 1);
        Screen.SetSize(width, height, dpi);
        Input.SetMousePosition(pointerPosition);
        Input.SetMouseButton(0, pointerHeld);
        Input.SetAcceleration(acceleration);
        Input.SetScrollDelta(scrollNext);
        scrollNext = Vector2.zero;
        foreach (var c in typedNext)
        {
            Input.AddTypedCharacter(c);
        }

        typedNext.Clear();
        foreach (var key in AllKeys)
        {
            Input.SetKey(key, keysHeld.Contains(key));
        }
    }

    void IBackend.DrawScene()
    {
        var elements = ScreenElement.OrderedForDrawing();
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i] is ScreenText text)
            {
                lastFrame.screenTextList.Add(new ScreenTextRecord(text.gameObject.name, text.text, text.screenPoint, text.fontSize, text.color));
            }
        }
    }

    void IBackend.DrawGui()
    {
        var entries = GUI.record;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            switch (entry.Kind)
            {
                case GuiRecordKind.Button:
                    lastFrame.buttonList.Add(new GuiElementRecord(entry.Text, entry.Rect));
                    break;
                case GuiRecordKind.Label:
                    lastFrame.labelList.Add(new GuiElementRecord(entry.Text, entry.Rect));
                    break;
            }
        }
    }

    void IBackend.DrawCanvas()
    {
        canvasNodes.Clear();
        for (var i = 0; i < CanvasFrame.nodeCount; i++)
        {
            var node = CanvasFrame.Node(i);
            var slot = node.slot;
            if (slot is null || (slot.graphic is null && slot.button is null))
            {
                continue;
            }

            var graphic = slot.graphic is { isActiveAndEnabled: true } g ? g : null;
            var alpha = node.alpha * (graphic?.color.a ?? 1f);
            var text = graphic is Text t ? t.text : string.Empty;
            var button = slot.button;
            var interactable = button is { interactable: true, interactableInLayout: true };
            lastFrame.canvasList.Add(new CanvasElementRecord(slot.PathOf(node.gameObject), text, node.pixels, alpha, button is not null, interactable));
            canvasNodes.Add(i);
        }
    }

    void IBackend.DrawOverlays()
    {
    }

    void IBackend.EndFrame() => Texture2D.releasedSinceLastFrame.Clear();

    void IBackend.CaptureScreenshot(string path) => allCaptures.Add(path);

    /// <summary>No pixels are drawn here, so the frame is the window's size in the colour the desktop clears it to.</summary>
    byte[]? IBackend.CapturePng() => PngEncoder.Solid(width, height, (Camera.main?.backgroundColor ?? Color.black) with { a = 1f });

    void IBackend.OpenUrl(string url)
    {
        allOpenedUrls.Add(url);
        lastFrame.openedUrlList.Add(url);
    }

    internal void RecordSound(SoundRecord sound)
    {
        allSounds.Add(sound);
        lastFrame.soundList.Add(sound);
    }
}
