using Spindrome.Engine;
using Spindrome.Game.World;

namespace Spindrome.Game.Animations;

/// <summary>
/// A cube animation that waits a number of ring recycles before it runs. Waiting animations form one
/// process-wide doubly linked list that every play recycle walks once, head first.
/// </summary>
public class BaseAnimation : Behaviour
{
    public int delay;
    public bool activate;
    public BaseAnimation? next_animation_pointer;
    public BaseAnimation? pointed_by;

    internal static BaseAnimation? first_of_pool;

    // Linked into the waiting list: set by setup, cleared when the animation leaves it or is removed.
    private bool linked;

    /// <summary>Waits d + 3 play recycles, then runs.</summary>
    public void setup(int d)
    {
        delay = d + 3;
        if (first_of_pool != null)
        {
            next_animation_pointer = first_of_pool;
            first_of_pool.pointed_by = this;
        }
        else
        {
            next_animation_pointer = null;
        }

        first_of_pool = this;
        pointed_by = null;
        linked = true;
    }

    /// <summary>The ring of this cube recycles: the cube goes back to the pool.</summary>
    public virtual void reset_cube()
    {
        gameObject.SetActive(false);
        removeAnimation();
    }

    /// <summary>One play recycle of waiting.</summary>
    public virtual void activate_animation()
    {
        delay -= 1;
        if (delay == 0)
        {
            activate = true;
            leaveWaitingList();
        }
    }

    /// <summary>Steps every waiting animation once; the ring recycle calls it.</summary>
    public static void StepWaitingList()
    {
        var current = first_of_pool;
        while (current != null)
        {
            current.activate_animation();
            current = current.next_animation_pointer;
        }
    }

    public override void OnDestroy() => unlinkForRemoval();

    /// <summary>Removes this component, taking it out of the waiting list first.</summary>
    protected void removeAnimation()
    {
        unlinkForRemoval();
        Destroy(this);
    }

    /// <summary>Hands the cube and every cube hung under it back to the tunnel, inactive, and removes this component.</summary>
    protected void returnCubeWithChildren()
    {
        var tunnel = Global.tunnel;
        while (transform.childCount > 0)
        {
            var child = transform.GetChild(0);
            child.SetParent(tunnel);
            child.gameObject.SetActive(false);
        }

        transform.SetParent(tunnel);
        gameObject.SetActive(false);
        removeAnimation();
    }

    // An animation alone in the list stays its head and keeps being stepped (its delay just goes below 0).
    private void leaveWaitingList()
    {
        var before = pointed_by;
        var after = next_animation_pointer;
        if (before != null && after != null)
        {
            before.next_animation_pointer = after;
            after.pointed_by = before;
        }
        else if (before != null)
        {
            before.next_animation_pointer = null;
        }
        else if (after != null)
        {
            after.pointed_by = null;
            first_of_pool = after;
        }
        else
        {
            return;
        }

        linked = false;
    }

    // A removed animation must leave the list even when alone, so that the walk never stops at it.
    private void unlinkForRemoval()
    {
        if (!linked)
        {
            return;
        }

        leaveWaitingList();
        if (linked)
        {
            first_of_pool = null;
            linked = false;
        }
    }

    internal static void ResetProcessState() => first_of_pool = null;
}
