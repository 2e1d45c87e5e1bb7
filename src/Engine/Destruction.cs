/*
 * Takes objects and components out of play in two ways: QueueDestroy collects them until
 * ProcessDestroys runs, after the late updates and before drawing, while DestroyUnretained
 * destroys at once. Both reach DestroyNow, which disables the whole active tree before DestroyTree
 * calls the first OnDestroy in it; a single component goes through DestroyComponentNow instead.
 * The destroyed flags keep a second request from running the callbacks again, and World.Compact
 * follows each batch.
 */
namespace Spindrome.Engine;

/// <summary>Destroys objects and components (deferred ones at the end of the frame, screen loads at once): runs
/// OnDisable and OnDestroy and stops the routines of what goes.</summary>
internal static class Destruction
{
    private static readonly List<GameObject> DestroyQueue = new();
    private static readonly List<Component> ComponentDestroyQueue = new();

    public static void QueueDestroy(GameObject target)
    {
        if (!target.destroyed && !target.destroyQueued)
        {
            target.destroyQueued = true;
            DestroyQueue.Add(target);
        }
    }

    public static void QueueDestroy(Component target)
    {
        if (!target.destroyed && !ComponentDestroyQueue.Contains(target))
        {
            ComponentDestroyQueue.Add(target);
        }
    }

    /// <summary>Carries out the destroys asked for since the last time (including those asked during this pass).</summary>
    public static void ProcessDestroys()
    {
        // Count is read again on each turn, so entries added by callbacks in this loop are handled
        // too. A component queued during the object loop below waits for the next call, as this
        // list has been cleared by then.
        for (var i = 0; i < ComponentDestroyQueue.Count; i++)
        {
            DestroyComponentNow(ComponentDestroyQueue[i]);
        }

        ComponentDestroyQueue.Clear();
        for (var i = 0; i < DestroyQueue.Count; i++)
        {
            DestroyNow(DestroyQueue[i]);
        }

        DestroyQueue.Clear();
        World.Compact();
    }

    /// <summary>Destroys every object whose root is not retained across screen loads.</summary>
    public static void DestroyUnretained()
    {
        for (var i = 0; i < World.objects.Count; i++)
        {
            var candidate = World.objects[i];
            // Only roots are tested, as a root takes its whole tree along.
            if (!candidate.destroyed && candidate.transform.parent is null && !candidate.retained)
            {
                DestroyNow(candidate);
            }
        }

        World.Compact();
    }

    public static void DestroyNow(GameObject target)
    {
        if (target.destroyed)
        {
            return;
        }

        if (target.activeInHierarchy)
        {
            DeactivateTree(target);
        }

        DestroyTree(target);
        // The parent is read after the callbacks, which may have moved the object. Only the top of
        // the tree is unlinked here; its descendants stay linked to each other.
        var parent = target.transform.parent;
        if (parent is not null)
        {
            parent.childList.Remove(target.transform);
        }
    }

    /// <summary>Index loops: OnDisable may add components or move its object out of the tree.</summary>
    private static void DeactivateTree(GameObject target)
    {
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
            {
                CoroutineScheduler.StopAll(behaviour);
                Lifecycle.Disable(behaviour);
            }
        }

        var children = target.transform.childList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.gameObject.activeInHierarchy)
            {
                DeactivateTree(child.gameObject);
            }

            i = Lifecycle.StayOnLeaver(children, i, child);
        }
    }

    private static void DestroyTree(GameObject target)
    {
        // Set before any OnDestroy, so a destroy requested there for this object is ignored, and
        // routines started there come back already finished because the object is inactive.
        target.destroyed = true;
        target.activeInHierarchy = false;
        World.MarkForCompaction();
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A behaviour that never awoke gets no OnDestroy. StopAll here catches routines
            // started in OnDisable, after DeactivateTree had stopped the earlier ones.
            if (component is Behaviour { awoken: true } behaviour)
            {
                CoroutineScheduler.StopAll(behaviour);
                Lifecycle.Call(behaviour, static b => b.OnDestroy());
            }
        }

        // A second loop, so that during each OnDestroy above GetComponent still finds the sibling
        // components.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].destroyed = true;
            components[i].OnDetached();
        }

        var children = target.transform.childList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            DestroyTree(child.gameObject);
            i = Lifecycle.StayOnLeaver(children, i, child);
        }
    }

    private static void DestroyComponentNow(Component target)
    {
        // A queued component may have gone with its object in a screen load before the queue was
        // processed.
        if (target.destroyed)
        {
            return;
        }

        var owner = target.gameObject;
        if (target is Behaviour behaviour)
        {
            Lifecycle.Disable(behaviour);
            if (behaviour.awoken)
            {
                Lifecycle.Call(behaviour, static b => b.OnDestroy());
            }

            // After OnDisable and OnDestroy, which may have started routines of their own.
            CoroutineScheduler.StopAll(behaviour);

            // Undoes the increment made in AddComponent.
            if (behaviour.traits.hasTrigger)
            {
                owner.receiverCount--;
            }
        }

        target.destroyed = true;
        target.OnDetached();
        owner.components.Remove(target);
        World.MarkForCompaction();
    }

    internal static void ResetProcessState()
    {
        DestroyQueue.Clear();
        ComponentDestroyQueue.Clear();
    }
}
