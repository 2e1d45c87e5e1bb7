namespace Spindrome.Engine.Canvas;

/// <summary>
/// A control of the canvas. The pointer's events reach the button of the topmost raycast target under it (that
/// target's own, or the nearest above it): down and up, enter and exit, and a click when the pointer is pressed and
/// released over the same button. A button that is not interactable takes no events (its press still goes to no
/// one beneath it) and greys its target graphic.
/// </summary>
public sealed class Button : Behaviour
{
    public static readonly Color NormalTint = Color.white;
    public static readonly Color HighlightedTint = new(0.96f, 0.96f, 0.96f, 1f);
    public static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    public static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private Graphic? target;

    public bool interactable = true;

    public CanvasEvent onClick { get; } = new();

    public CanvasEvent onPointerDown { get; } = new();

    public CanvasEvent onPointerUp { get; } = new();

    public CanvasEvent onPointerEnter { get; } = new();

    public CanvasEvent onPointerExit { get; } = new();

    /// <summary>The graphic tinted by the button's state; the graphic on its own object unless set otherwise.</summary>
    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            if (target?.tintedBy == this)
            {
                target.tintedBy = null;
            }

            target = value;
            if (value is not null)
            {
                value.tintedBy = this;
            }
        }
    }

    /// <summary>The pointer went down on this button and has not been released yet.</summary>
    public bool isPressed { get; internal set; }

    /// <summary>The pointer is over this button.</summary>
    public bool isHovered { get; internal set; }

    /// <summary>Interactable itself and under no group that withholds interaction, as of the last layout.</summary>
    internal bool interactableInLayout { get; set; } = true;

    /// <summary>The tint of the target graphic in the button's present state.</summary>
    internal Color Tint()
    {
        if (!interactable || !interactableInLayout)
        {
            return DisabledTint;
        }

        return isPressed && isHovered ? PressedTint : isHovered ? HighlightedTint : NormalTint;
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached()
    {
        CanvasSlot.Detach(this);
        targetGraphic = null;
    }
}
