using System.Collections;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// A rectangle of the 2D screen that slides in from, and out towards, the direction of its marker, and fades its
/// object's group alpha. Menus drive it when they open and close screens. All of its timing is real time since
/// launch, so a game paused through the time scale still opens and closes its screens.
/// </summary>
public sealed class UiElement : Behaviour
{
    /// <summary>Screen data: the direction marker; its anchored position, as a unit vector, is the way out.</summary>
    public RectTransform? vector;

    /// <summary>A slide is running.</summary>
    public bool action { get; private set; }

    /// <summary>Where the running slide began.</summary>
    public Vector3 currentPos { get; private set; }

    /// <summary>The rest position has been captured.</summary>
    public bool init { get; private set; }

    public RectTransform? selfTransform { get; private set; }

    /// <summary>The rest position: the anchored position when <see cref="Init"/> ran.</summary>
    public Vector3 startPosition { get; private set; }

    /// <summary>Real time at which the running slide began.</summary>
    public float startTimeHide { get; private set; }

    /// <summary>Where the running slide ends.</summary>
    public Vector3 targetPos { get; private set; }

    private Vector3 hiddenPosition =>
        vector is null ? startPosition : startPosition + (Vector3)(Slide.Unit(vector.anchoredPosition) * Slide.Length);

    /// <summary>Captures the rest position, once; later calls do nothing.</summary>
    public void Init()
    {
        if (init)
        {
            return;
        }

        selfTransform = GetComponent<RectTransform>();
        startPosition = AnchoredPosition();
        targetPos = startPosition;
        init = true;
    }

    public override void Start() => Init();

    /// <summary>Slides in from the hidden position, starting with the next frame's step.</summary>
    public void Show()
    {
        BeginSlide();
        currentPos = hiddenPosition;
        targetPos = startPosition;
    }

    /// <summary>Slides out from wherever the element is now.</summary>
    public void Hide()
    {
        BeginSlide();
        currentPos = AnchoredPosition();
        targetPos = hiddenPosition;
    }

    public override void Update()
    {
        if (action)
        {
            action = Slide.Step(selfTransform, currentPos, targetPos, startTimeHide);
        }
    }

    /// <summary>
    /// Fades the group alpha of this object over <paramref name="delay"/> seconds, from fully transparent up to
    /// <paramref name="alpha"/>, or from fully opaque down when it is below one half, whatever the group shows now.
    /// A delay of zero or less sets the alpha at once. Start it on this element.
    /// </summary>
    public IEnumerator CanvasGroupAlpha(float alpha, float delay)
    {
        var group = GetComponent<CanvasGroup>();
        if (group == null)
        {
            yield break;
        }

        var (from, to) = alpha < 0.5f ? (1f, 0f) : (0f, 1f);
        var start = Time.realtimeSinceStartup;
        while (true)
        {
            var t = delay > 0f ? (Time.realtimeSinceStartup - start) / delay : 1f;
            group.alpha = from + ((to - from) * Mathf.Clamp01(t));
            if (t >= 1f)
            {
                group.alpha = alpha;
                yield return null;
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Deactivates this object one frame after the first frame that finds <paramref name="delay"/> seconds
    /// passed, so the last frame of a closing slide and fade is still drawn.</summary>
    public IEnumerator DisableDelay(float delay)
    {
        var deadline = Time.realtimeSinceStartup + delay;
        var passed = false;
        yield return null;
        while (true)
        {
            if (passed)
            {
                gameObject.SetActive(false);
                yield break;
            }

            passed = Time.realtimeSinceStartup > deadline;
            yield return null;
        }
    }

    public void DisableDelayUI(float delay) => StartCoroutine(DisableDelay(delay));

    /// <summary>
    /// Shows this object (an input blocker, say) now and deactivates it as <see cref="DisableDelay"/> does. The
    /// object is activated when this is called, not when the routine starts: an inactive object runs no routines.
    /// </summary>
    public IEnumerator FreezeInput(float delay)
    {
        gameObject.SetActive(true);
        return DisableDelay(delay);
    }

    private void BeginSlide()
    {
        Init();
        action = true;
        startTimeHide = Time.realtimeSinceStartup;
    }

    private Vector3 AnchoredPosition() => selfTransform == null ? Vector3.zero : (Vector3)selfTransform.anchoredPosition;
}
