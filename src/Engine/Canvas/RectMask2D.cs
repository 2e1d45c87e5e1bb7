namespace Spindrome.Engine.Canvas;

/// <summary>Clips everything below its object to its rectangle, for painting and for the pointer alike.</summary>
public sealed class RectMask2D : Behaviour
{
    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached() => CanvasSlot.Detach(this);
}
