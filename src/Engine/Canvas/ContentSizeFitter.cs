namespace Spindrome.Engine.Canvas;

/// <summary>Sizes its object's rectangle to the text on the same object, once per frame in the layout pass
/// (so a size read during a frame is the one the player saw).</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode horizontalFit = FitMode.Unconstrained;

    public FitMode verticalFit = FitMode.Unconstrained;

    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached() => CanvasSlot.Detach(this);

    /// <summary>Applies the fit to the rectangle before it is placed.</summary>
    internal void Fit(RectTransform rect, Text? text)
    {
        if (!isActiveAndEnabled)
        {
            return;
        }

        if (horizontalFit != FitMode.Unconstrained)
        {
            rect.sizeDelta = new Vector2(horizontalFit == FitMode.PreferredSize && text is not null ? text.preferredWidth : 0f, rect.sizeDelta.y);
        }

        if (verticalFit != FitMode.Unconstrained)
        {
            rect.sizeDelta = new Vector2(rect.sizeDelta.x, verticalFit == FitMode.PreferredSize && text is not null ? text.preferredHeight : 0f);
        }
    }
}
