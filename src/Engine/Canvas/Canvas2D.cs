namespace Spindrome.Engine.Canvas;

/// <summary>
/// The root of a retained 2D screen: a 1280 x 720 reference canvas over the whole window, scaled to the window.
/// Its descendants are laid out by their <see cref="RectTransform"/>s and drawn in hierarchy order; canvases are drawn
/// by <see cref="sortingOrder"/>, and in the order they were enabled within one order, so a toast layer kept across
/// screens can lie over every screen's own canvas.
/// </summary>
public sealed class Canvas2D : Behaviour
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    private static readonly List<Canvas2D> enabledCanvases = [];
    private int order;

    /// <summary>Canvases of a higher order are drawn over those of a lower one (and take the pointer first).</summary>
    public int sortingOrder
    {
        get => order;
        set
        {
            order = value;
            if (enabledCanvases.Remove(this))
            {
                Insert();
            }
        }
    }

    /// <summary>The enabled canvases in the order they are drawn in.</summary>
    internal static IReadOnlyList<Canvas2D> Enabled => enabledCanvases;

    /// <summary>
    /// Pixels per canvas unit: the geometric mean of the width and height ratios, so a window of another shape
    /// keeps the reference layout's proportions without favouring one side.
    /// </summary>
    public static float ScaleFactor(float width, float height)
    {
        if (width <= 0f || height <= 0f)
        {
            return 1f;
        }

        return MathF.Sqrt((width / ReferenceWidth) * (height / ReferenceHeight));
    }

    /// <summary>The canvas's own size in canvas units for a window size (the reference size stretched to the window's shape).</summary>
    public static Vector2 ReferenceSizeFor(float width, float height)
    {
        var scale = ScaleFactor(width, height);
        return width <= 0f || height <= 0f ? new Vector2(ReferenceWidth, ReferenceHeight) : new Vector2(width / scale, height / scale);
    }

    public override void OnEnable() => Insert();

    public override void OnDisable() => enabledCanvases.Remove(this);

    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached() => CanvasSlot.Detach(this);

    internal static void ResetProcessState() => enabledCanvases.Clear();

    private void Insert()
    {
        var at = enabledCanvases.FindIndex(c => c.order > order);
        enabledCanvases.Insert(at < 0 ? enabledCanvases.Count : at, this);
    }
}
