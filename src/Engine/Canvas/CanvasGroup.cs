namespace Spindrome.Engine.Canvas;

/// <summary>Multiplies the opacity of its object and all its descendants on the canvas, and can take them out of
/// interaction (<see cref="interactable"/>) or out of the pointer's reach altogether (<see cref="blocksRaycasts"/>).</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;

    /// <summary>False greys nothing but makes every button below it ignore the pointer.</summary>
    public bool interactable = true;

    /// <summary>False lets the pointer pass through the group to whatever lies beneath.</summary>
    public bool blocksRaycasts = true;

    internal override void OnAttached() => CanvasSlot.Attach(this);

    internal override void OnDetached() => CanvasSlot.Detach(this);
}
