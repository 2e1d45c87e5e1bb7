namespace Spindrome.Engine.Canvas;

/// <summary>Clips everything below its object to its rectangle, for painting and for the pointer alike.</summary>
public sealed class RectMask2D : Behaviour
{
    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Of(gameObject).mask = this;
    }

    internal override void OnDetached()
    {
        if (gameObject.canvasSlot is { } slot && slot.mask == this)
        {
            slot.mask = null;
        }
    }
}
