namespace Spindrome.Engine.Canvas;

/// <summary>
/// The root of a retained 2D screen: a 1280 x 720 reference canvas over the whole window, scaled to the window.
/// Its descendants are laid out by their <see cref="RectTransform"/>s and drawn in hierarchy order.
/// </summary>
public sealed class Canvas2D : Behaviour
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    private static readonly List<Canvas2D> enabledCanvases = [];

    /// <summary>The enabled canvases in the order they were enabled (the order they are drawn in).</summary>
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

    public override void OnEnable() => enabledCanvases.Add(this);

    public override void OnDisable() => enabledCanvases.Remove(this);

    internal static void ResetProcessState() => enabledCanvases.Clear();
}
