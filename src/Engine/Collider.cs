namespace Spindrome.Engine;

/// <summary>A shape that takes part in trigger contacts.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }

    internal int colliderId { get; private set; }

    /// <summary>The world box at the previous physics step, the start of the motion swept in this one.</summary>
    internal OrientedBox previousBox { get; set; }

    internal bool hasPrevious { get; set; }

    /// <summary>The world box at this step, computed once per step.</summary>
    internal OrientedBox currentBox { get; set; }

    /// <summary>How far the box moved in the previous step and over which game time, to tell motion from teleports.</summary>
    internal float previousTravel { get; set; }

    internal float previousDeltaTime { get; set; }

    internal abstract OrientedBox WorldBox();

    internal override void OnAttached()
    {
        base.OnAttached();
        colliderId = Physics.Register(this);
    }

    internal override void OnDetached() => Physics.Unregister(this);
}
