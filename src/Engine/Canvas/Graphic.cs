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
        var slot = CanvasSlot.Of(gameObject);
        slot.graphic = this;
        if (slot.button is { targetGraphic: null } button)
        {
            button.targetGraphic = this;
        }
    }

    internal override void OnDetached()
    {
        if (gameObject.canvasSlot is { } slot && slot.graphic == this)
        {
            slot.graphic = null;
        }
    }
}
