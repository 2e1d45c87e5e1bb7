namespace Spindrome.Engine.Canvas;

/// <summary>
/// Scrolls its <see cref="content"/> vertically inside its <see cref="viewport"/> (which clips with a
/// <see cref="RectMask2D"/>): dragged by the pointer, turned by the wheel. The content hangs from the top of the
/// viewport (pivot and anchors at the top); its anchored y is how far it has been scrolled up. Elastic ends let a
/// drag pull past them and spring back on real time; clamped ends stop it.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    public RectTransform? content;

    public RectTransform? viewport;

    public bool vertical = true;

    public bool horizontal;

    public MovementType movementType = MovementType.Elastic;

    /// <summary>Seconds an elastic end takes to pull most of the way back.</summary>
    public float elasticity = 0.1f;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float scrollSensitivity = 40f;

    /// <summary>The content is being dragged by the pointer.</summary>
    public bool dragging { get; private set; }

    /// <summary>1 at the top, 0 at the bottom (1 when the content fits).</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            var range = Range();
            return range <= 0f || content is null ? 1f : 1f - Mathf.Clamp01(content.anchoredPosition.y / range);
        }

        set
        {
            if (content is not null)
            {
                SetOffset((1f - Mathf.Clamp01(value)) * Range());
            }
        }
    }

    public override void LateUpdate()
    {
        if (content is null || dragging || !vertical)
        {
            return;
        }

        var y = content.anchoredPosition.y;
        var bound = Mathf.Clamp(y, 0f, Range());
        if (y == bound)
        {
            return;
        }

        if (movementType == MovementType.Clamped || elasticity <= 0f)
        {
            SetOffset(bound);
            return;
        }

        var step = Mathf.Clamp01(Time.unscaledDeltaTime / elasticity);
        var next = Mathf.Lerp(y, bound, step);
        SetOffset(MathF.Abs(next - bound) < 0.5f ? bound : next);
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached() => CanvasSlot.Detach(this);

    internal void BeginDrag() => dragging = vertical && content is not null;

    /// <summary>Moves the content with the pointer by <paramref name="delta"/> canvas units (up positive).</summary>
    internal void Drag(float delta)
    {
        if (!dragging || content is null)
        {
            return;
        }

        var y = content.anchoredPosition.y;
        var range = Range();
        if (movementType == MovementType.Clamped)
        {
            SetOffset(Mathf.Clamp(y + delta, 0f, range));
            return;
        }

        // Past an end the content follows the pointer at half the pace, as if held back by a spring.
        var outside = y < 0f || y > range;
        SetOffset(y + (outside ? delta * 0.5f : delta));
    }

    internal void EndDrag() => dragging = false;

    /// <summary>The wheel turned by <paramref name="notches"/> (positive away from the player: back up the list).</summary>
    internal void Scroll(float notches)
    {
        if (content is null || !vertical || notches == 0f)
        {
            return;
        }

        SetOffset(Mathf.Clamp(content.anchoredPosition.y - (notches * scrollSensitivity), 0f, Range()));
    }

    private void SetOffset(float y)
    {
        var p = content!.anchoredPosition;
        content.anchoredPosition = new Vector2(p.x, y);
    }

    private float ViewHeight() => (viewport ?? gameObject.canvasSlot?.rect)?.rect.height ?? 0f;

    /// <summary>How far the content can scroll: the part of it that does not fit the viewport.</summary>
    private float Range() => content is null ? 0f : MathF.Max(0f, content.rect.height - ViewHeight());
}
