/*
 * Keeps the global lists that drive objects and behaviours, and runs each phase of a frame over
 * them. Registration appends, so list order is creation order, and traits decide which per-frame
 * lists a behaviour joins. A behaviour passes through QueueStart and RunStarts before the update,
 * late update and GUI passes will call it. Destroyed entries stay listed, and are skipped, until
 * MarkForCompaction has been called and Compact runs. The state is static and unlocked, so calls
 * belong on one thread.
 */
namespace Spindrome.Engine;

/// <summary>All live objects and behaviours in creation order, and the per-frame lists built from them.</summary>
internal static class World
{
    private static readonly List<GameObject> Objects = new();
    private static readonly List<Behaviour> Behaviours = new();
    private static readonly List<Behaviour> Updaters = new();
    private static readonly List<Behaviour> LateUpdaters = new();
    private static readonly List<Behaviour> GuiDrawers = new();
    private static readonly List<Behaviour> DeferredActivations = new();
    private static readonly Predicate<GameObject> IsDestroyedObject = static o => o.destroyed;
    private static readonly Predicate<Behaviour> IsDestroyedBehaviour = static b => b.destroyed;
    /// <summary>
    /// These two lists swap roles in RunStarts: one is walked while the other collects new entries,
    /// so no list is allocated per frame.
    /// </summary>
    private static List<Behaviour> pendingStarts = new();
    private static List<Behaviour> spareStarts = new();
    private static int componentCounter;
    private static int suspendDepth;
    private static bool needsCompaction;

    public static bool activationSuspended => suspendDepth > 0;

    public static IReadOnlyList<GameObject> objects => Objects;

    public static int NextComponentIndex() => componentCounter++;

    public static void Register(GameObject target) => Objects.Add(target);

    public static void RegisterBehaviour(Behaviour behaviour)
    {
        Behaviours.Add(behaviour);
        var traits = behaviour.traits;
        if (traits.hasUpdate)
        {
            Updaters.Add(behaviour);
        }

        if (traits.hasLateUpdate)
        {
            LateUpdaters.Add(behaviour);
        }

        if (traits.hasOnGui)
        {
            GuiDrawers.Add(behaviour);
        }
    }

    /// <summary>
    /// Returns the earliest created match, or null. Inactive objects are not found, and destroyed
    /// ones are tested for because they may still be listed.
    /// </summary>
    public static GameObject? Find(string name)
    {
        foreach (var candidate in Objects)
        {
            if (!candidate.destroyed && candidate.activeInHierarchy && candidate.name == name)
            {
                return candidate;
            }
        }

        return null;
    }

    public static void QueueStart(Behaviour behaviour)
    {
        // startQueued keeps a behaviour from being queued twice when it is enabled repeatedly
        // before its Start.
        if (!behaviour.started && !behaviour.startQueued)
        {
            behaviour.startQueued = true;
            pendingStarts.Add(behaviour);
        }
    }

    /// <summary>While a template or a screen is being built, Awake and OnEnable wait until the whole tree exists
    /// and has its position, as they would for an object loaded from a file.</summary>
    public static void SuspendActivation() => suspendDepth++;

    public static void ResumeActivation()
    {
        // Suspensions nest, so each SuspendActivation needs exactly one ResumeActivation. After
        // two suspends, the first resume leaves a depth of 1 and returns; the second reaches 0 and
        // activates the waiting behaviours in the order they were deferred.
        if (--suspendDepth > 0)
        {
            return;
        }

        // An index loop tolerates the list growing while Activate runs; a foreach would throw.
        for (var i = 0; i < DeferredActivations.Count; i++)
        {
            var behaviour = DeferredActivations[i];
            behaviour.activationDeferred = false;
            Lifecycle.Activate(behaviour);
        }

        DeferredActivations.Clear();
    }

    public static void DeferActivation(Behaviour behaviour)
    {
        if (!behaviour.activationDeferred)
        {
            behaviour.activationDeferred = true;
            DeferredActivations.Add(behaviour);
        }
    }

    /// <summary>Start of every live behaviour not yet started; those enabled during this pass start next frame.</summary>
    public static void RunStarts()
    {
        var batch = pendingStarts;
        var count = batch.Count;
        if (count == 0)
        {
            return;
        }

        // Swapped before any Start runs, so whatever a Start queues lands in the other list and
        // waits for the next pass.
        pendingStarts = spareStarts;
        for (var i = 0; i < count; i++)
        {
            var behaviour = batch[i];
            if (behaviour.destroyed)
            {
                behaviour.startQueued = false;
                continue;
            }

            if (!behaviour.onEnableCalled)
            {
                // Not enabled at the moment: it moves to the next pass with startQueued still set,
                // so enabling it later adds no second entry.
                pendingStarts.Add(behaviour);
                continue;
            }

            behaviour.startQueued = false;
            // Set before the call, so a QueueStart made from within Start does nothing.
            behaviour.started = true;
            Lifecycle.Call(behaviour, static b => b.Start());
        }

        for (var i = count; i < batch.Count; i++)
        {
            pendingStarts.Add(batch[i]);
        }

        batch.Clear();
        spareStarts = batch;
    }

    public static void RunUpdates() => RunEach(Updaters, static b => b.Update());

    public static void RunLateUpdates() => RunEach(LateUpdaters, static b => b.LateUpdate());

    public static void RunOnGui() => RunEach(GuiDrawers, static b => b.OnGUI());

    public static void MarkForCompaction() => needsCompaction = true;

    /// <summary>
    /// RemoveAll shifts later entries down, so call this between passes: inside RunEach it would
    /// make the index skip behaviours. The start queue is not touched here, as RunStarts drops
    /// destroyed entries itself.
    /// </summary>
    public static void Compact()
    {
        if (!needsCompaction)
        {
            return;
        }

        needsCompaction = false;
        Objects.RemoveAll(IsDestroyedObject);
        Behaviours.RemoveAll(IsDestroyedBehaviour);
        Updaters.RemoveAll(IsDestroyedBehaviour);
        LateUpdaters.RemoveAll(IsDestroyedBehaviour);
        GuiDrawers.RemoveAll(IsDestroyedBehaviour);
    }

    /// <summary>One per-frame step of every started, enabled, live behaviour of the list, in creation order; one that
    /// throws is reported and the rest still run.</summary>
    private static void RunEach(List<Behaviour> behaviours, Action<Behaviour> step)
    {
        // Count is read on each turn, so behaviours registered during the pass are reached too,
        // but they are skipped unless already started and enabled.
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.started && behaviour.onEnableCalled && !behaviour.destroyed)
            {
                try
                {
                    step(behaviour);
                }
                catch (Exception error)
                {
                    ScriptErrors.Report(error, behaviour);
                }
            }
        }
    }

    /// <summary>
    /// Empties the shared state only. Flags on the behaviours themselves remain: one left with
    /// startQueued set would be refused by QueueStart, so do not carry behaviours across a reset.
    /// </summary>
    internal static void ResetProcessState()
    {
        Objects.Clear();
        Behaviours.Clear();
        Updaters.Clear();
        LateUpdaters.Clear();
        GuiDrawers.Clear();
        DeferredActivations.Clear();
        pendingStarts.Clear();
        spareStarts.Clear();
        componentCounter = 0;
        suspendDepth = 0;
        needsCompaction = false;
    }
}

