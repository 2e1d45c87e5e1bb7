namespace Spindrome.Engine;

/// <summary>Awake, OnEnable, OnDisable and OnDestroy transitions as objects and behaviours change state.</summary>
internal static class Lifecycle
{
    /// <summary>Called when a behaviour may have become live: wakes it once and enables it.</summary>
    public static void Activate(Behaviour behaviour)
    {
        if (behaviour.destroyed || !behaviour.gameObject.activeInHierarchy)
        {
            return;
        }

        if (World.activationSuspended)
        {
            World.DeferActivation(behaviour);
            return;
        }

        if (!behaviour.awoken)
        {
            behaviour.awoken = true;
            Call(behaviour, static b => b.Awake());
            if (behaviour.destroyed || !behaviour.gameObject.activeInHierarchy)
            {
                return;
            }
        }

        if (behaviour.enabled && !behaviour.onEnableCalled)
        {
            behaviour.onEnableCalled = true;
            World.QueueStart(behaviour);
            Call(behaviour, static b => b.OnEnable());
        }
    }

    /// <summary>Called when a behaviour stops being live (disabled, object deactivated or destroyed).</summary>
    public static void Disable(Behaviour behaviour)
    {
        if (!behaviour.onEnableCalled)
        {
            return;
        }

        behaviour.onEnableCalled = false;
        Call(behaviour, static b => b.OnDisable());
    }

    /// <summary>Recomputes the hierarchy-active flag of an object tree and runs the transitions that follow.</summary>
    public static void RefreshHierarchy(GameObject target)
    {
        var parent = target.transform.parent;
        var active = target.activeSelf && (parent is null || parent.gameObject.activeInHierarchy);
        if (active == target.activeInHierarchy)
        {
            return;
        }

        target.activeInHierarchy = active;
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.destroyed)
            {
                continue;
            }

            if (active)
            {
                Activate(behaviour);
            }
            else
            {
                CoroutineScheduler.StopAll(behaviour);
                Disable(behaviour);
            }
        }

        var children = target.transform.childList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            RefreshHierarchy(child.gameObject);
            i = StayOnLeaver(children, i, child);
        }
    }

    /// <summary>The index to go on from after visiting a child: one step back when the child's own messages moved
    /// it out of the list, so that the sibling now in its place is not skipped.</summary>
    public static int StayOnLeaver(List<Transform> children, int index, Transform visited) =>
        index < children.Count && children[index] == visited ? index : index - 1;

    public static void Call(Behaviour behaviour, Action<Behaviour> message)
    {
        try
        {
            message(behaviour);
        }
        catch (Exception error)
        {
            ScriptErrors.Report(error, behaviour);
        }
    }
}
