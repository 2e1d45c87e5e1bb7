using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// The motion and look of a button of the 2D screen: it slides in and out along its marker's direction when its
/// screen opens or closes, eases back to its target between slides, can be nudged out while pressed, and shows a
/// pressed look (pressed sprite, full alpha, label outline, a larger size) while it is locked. Slides run on real
/// time since launch; the idle and size easing are fractions per frame.
/// </summary>
public sealed class Button2D : Behaviour
{
    private const float PushLength = 100f;
    private const float PositionEasing = 0.1f;
    private const float ScaleEasing = 0.2f;

    /// <summary>While true, <see cref="Push"/>(true) nudges buttons out.</summary>
    public static bool playLocked;

    /// <summary>Kept for the screens; nothing reads it yet.</summary>
    public static Color mainColor;

    /// <summary>Screen data: the image's sprite in the normal look.</summary>
    public Sprite? normalSpr;

    public float normalAlpha = 0.6f;

    /// <summary>Screen data: the image's sprite in the pressed look.</summary>
    public Sprite? pressedSpr;

    public float pressedAlpha = 1f;

    /// <summary>Screen data: the button's image.</summary>
    public Image? uiImage;

    /// <summary>Screen data: the button's label.</summary>
    public Text? uiText;

    /// <summary>The label's outline, shown only in the pressed look.</summary>
    public Outline? uiTextGlow;

    /// <summary>The rectangle that moves and scales: the label's when there is a label, else the image's.</summary>
    public RectTransform? uiRect;

    /// <summary>Screen data: the direction marker, in the same parent space as <see cref="uiRect"/>.</summary>
    public RectTransform? vector;

    public float scaleFactor = 1.2f;

    /// <summary>The pressed look is allowed.</summary>
    public bool locked { get; private set; }

    /// <summary>The anchored position the button moves to.</summary>
    public Vector3 targetPos { get; private set; }

    /// <summary>Real time at which the running slide began.</summary>
    public float startTimeHide { get; private set; }

    /// <summary>The rectangle's scale when the component started.</summary>
    public Vector3 startScale { get; private set; }

    /// <summary>A timed slide is running.</summary>
    public bool action { get; private set; }

    /// <summary>The last value given to <see cref="Push"/>.</summary>
    public bool push { get; private set; }

    /// <summary>The scale the button eases to.</summary>
    public Vector3 maxScale { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>Where the running slide began.</summary>
    public Vector3 currentPos { get; private set; }

    /// <summary>The rest position: the rectangle's anchored position at initialisation.</summary>
    public Vector3 startPosition { get; private set; }

    private Vector3 direction =>
        vector is null ? Vector3.zero : (Vector3)Slide.Unit(vector.anchoredPosition - (Vector2)startPosition);

    private Vector3 hiddenPosition => startPosition + (direction * Slide.Length);

    private Vector3 pushedPosition => startPosition + (direction * PushLength);

    public override void Start()
    {
        // A button that no Show or Hide reached before it started rests where it stands, rather than easing off to
        // its anchor.
        var untargeted = !isInit;
        Init();
        if (untargeted)
        {
            targetPos = startPosition;
        }

        if (uiRect != null)
        {
            startScale = uiRect.transform.localScale;
            maxScale = startScale;
        }
    }

    /// <summary>Slides in from the hidden position, starting with the next frame's step.</summary>
    public void Show()
    {
        BeginSlide();
        currentPos = hiddenPosition;
        targetPos = startPosition;
    }

    /// <summary>Slides out from where it is, unlocked and in the normal look.</summary>
    public void Hide()
    {
        BeginSlide();
        targetPos = hiddenPosition;
        locked = false;
        playLocked = false;
        SetState(false);
        currentPos = AnchoredPosition();
    }

    /// <summary>The normal look, or the pressed look when the button is locked.</summary>
    public void SetState(bool pressed)
    {
        if (!pressed)
        {
            Look(normalSpr, normalAlpha, glow: false, startScale);
        }

        if (locked && pressed)
        {
            Look(pressedSpr, pressedAlpha, glow: true, startScale * scaleFactor);
        }
    }

    public void Locked(bool state)
    {
        locked = state;
        SetState(state);
    }

    public void PlayLocked(bool state) => playLocked = state;

    /// <summary>Nudges the button out (only while <see cref="playLocked"/>) or back to rest; ignored during a slide.</summary>
    public void Push(bool state)
    {
        push = state;
        if (action)
        {
            return;
        }

        if (!state)
        {
            targetPos = startPosition;
        }
        else if (playLocked)
        {
            targetPos = pushedPosition;
        }
    }

    /// <summary>Nudges the button out or back to rest whatever <see cref="playLocked"/> says; ignored during a slide.</summary>
    public void PushNow(bool state)
    {
        if (!action)
        {
            targetPos = state ? pushedPosition : startPosition;
        }
    }

    public void SetMainColor(Color colour) => mainColor = colour;

    public override void Update()
    {
        if (uiRect == null)
        {
            return;
        }

        if (action)
        {
            action = Slide.Step(uiRect, currentPos, targetPos, startTimeHide);
        }
        else
        {
            uiRect.anchoredPosition = Vector2.LerpUnclamped(uiRect.anchoredPosition, targetPos, PositionEasing);
        }

        var scale = uiRect.transform.localScale;
        var eased = Vector2.LerpUnclamped(scale, maxScale, ScaleEasing);
        uiRect.transform.localScale = new Vector3(eased.x, eased.y, 1f);
    }

    internal static void ResetProcessState()
    {
        playLocked = false;
        mainColor = default;
    }

    private void BeginSlide()
    {
        if (!isInit)
        {
            Init();
        }

        action = true;
        startTimeHide = Time.realtimeSinceStartup;
    }

    /// <summary>Picks the moving rectangle (the label's over the image's), the label's own outline, and the rest position.</summary>
    private void Init()
    {
        if (uiImage != null)
        {
            uiRect = uiImage.GetComponent<RectTransform>();
        }

        if (uiTextGlow != null && uiText != null)
        {
            uiTextGlow = uiText.GetComponent<Outline>();
        }

        if (uiText != null)
        {
            uiRect = uiText.GetComponent<RectTransform>();
        }

        startPosition = AnchoredPosition();
        isInit = true;
    }

    private void Look(Sprite? sprite, float alpha, bool glow, Vector3 scale)
    {
        if (uiImage != null)
        {
            // A look without a sprite of its own keeps the image's, rather than turning it into a plain fill.
            uiImage.sprite = sprite ?? uiImage.sprite;
            uiImage.color = WithAlpha(uiImage.color, alpha);
        }

        if (uiTextGlow != null)
        {
            uiTextGlow.enabled = glow;
        }

        if (uiText != null)
        {
            uiText.color = WithAlpha(uiText.color, alpha);
        }

        maxScale = scale;
    }

    private static Color WithAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);

    private Vector3 AnchoredPosition() => uiRect == null ? Vector3.zero : (Vector3)uiRect.anchoredPosition;
}
