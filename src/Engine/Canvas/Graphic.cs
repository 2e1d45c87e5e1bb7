namespace Spindrome.Engine.Canvas;

/// <summary>Something the canvas paints in its object's rectangle, tinted by <see cref="color"/>; with
/// <see cref="raycastTarget"/> it also catches the pointer, for its own button or the nearest one above it.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;

    public bool raycastTarget = true;

    /// <summary>The button whose state tints this graphic, if any.</summary>
    internal Button? tintedBy { get; set; }

    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached() => CanvasSlot.Detach(this);
}
