namespace Spindrome.Engine.Canvas;

/// <summary>Draws the text of its object again behind it, shifted by the distance in each diagonal, in the effect colour.</summary>
public sealed class Outline : Behaviour
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);

    /// <summary>The shift in canvas units.</summary>
    public Vector2 effectDistance = new(1f, -1f);

    internal override void OnAttached()
    {
        base.OnAttached();
        CanvasSlot.Attach(this);
    }

    internal override void OnDetached() => CanvasSlot.Detach(this);
}
