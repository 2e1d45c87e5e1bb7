/*
 * Finds pairs of registered colliders that have just come into contact and calls OnTriggerEnter on
 * the scripts of both objects. Step takes each active box once, tests the pairs for overlap, and
 * sweeps those that are apart through the poses between the last step and this one. New contacts
 * gather in Began and are told only after the pair loops end, so a script may add or remove
 * colliders. The touching set and the boxes stored by Remember carry over to the next step.
 */
namespace Spindrome.Engine;

/// <summary>Trigger contacts: when two boxes (one of them a trigger) begin to overlap, both objects hear of it.
/// Each step sweeps the motion since the previous one, so a long frame does not let a box pass through another.</summary>
internal static class Physics
{
    private const int MaxSubSteps = 64;

    /// <summary>Units per second a box may reach from rest within one step and still be swept.</summary>
    private const float SweepSpeedAllowance = 60f;
    private static readonly List<Collider> Colliders = new();
    private static readonly List<(Collider A, Collider B)> Began = new();
    /// <summary>
    /// Keys of the pairs that overlapped at the end of the last step; a pair found here is an old
    /// contact and is not reported again.
    /// </summary>
    private static HashSet<long> touching = new();
    private static HashSet<long> touchingNext = new();
    private static int nextId;
    private static float motionDeltaTime;

    public static int Register(Collider collider)
    {
        Colliders.Add(collider);
        return ++nextId;
    }

    public static void Unregister(Collider collider) => Colliders.Remove(collider);

    public static void Step()
    {
        // The motion swept now was made by the previous frame's scripts, over that frame's time.
        var deltaTime = motionDeltaTime;
        motionDeltaTime = Time.deltaTime;
        touchingNext.Clear();
        Began.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (collider.isActiveAndEnabled)
            {
                collider.currentBox = collider.WorldBox();
            }
        }

        for (var i = 0; i < Colliders.Count; i++)
        {
            var a = Colliders[i];
            // Pairs of a disabled collider do not reach touchingNext, so one enabled again inside
            // a trigger counts as a new contact.
            if (!a.isActiveAndEnabled)
            {
                continue;
            }

            for (var j = i + 1; j < Colliders.Count; j++)
            {
                var b = Colliders[j];
                if (!b.isActiveAndEnabled || !Interested(a, b))
                {
                    continue;
                }

                var key = Key(a, b);
                var boxA = a.currentBox;
                var boxB = b.currentBox;
                if (OrientedBox.Overlap(boxA, boxB))
                {
                    touchingNext.Add(key);
                    if (!touching.Contains(key))
                    {
                        Began.Add((a, b));
                    }
                }
                else if (!touching.Contains(key) && PassedThrough(a, boxA, b, boxB, deltaTime))
                {
                    Began.Add((a, b));
                }
            }
        }

        (touching, touchingNext) = (touchingNext, touching);
        // Must follow the pair loops, which still read the old previousBox, and come before the
        // scripts, which may disable colliders.
        Remember(deltaTime);
        Deliver();
    }

    internal static void ResetProcessState()
    {
        Colliders.Clear();
        Began.Clear();
        touching.Clear();
        touchingNext.Clear();
        nextId = 0;
        motionDeltaTime = 0f;
    }

    /// <summary>Only pairs with a trigger and a script to tell can produce a call.</summary>
    private static bool Interested(Collider a, Collider b) =>
        (a.isTrigger || b.isTrigger)
        && a.gameObject != b.gameObject
        && (a.gameObject.receiverCount > 0 || b.gameObject.receiverCount > 0);

    /// <summary>
    /// The order of the two does not matter: ids 7 and 3 give (3 &lt;&lt; 32) | 7 = 12884901895
    /// either way round.
    /// </summary>
    private static long Key(Collider a, Collider b)
    {
        var low = Math.Min(a.colliderId, b.colliderId);
        var high = Math.Max(a.colliderId, b.colliderId);
        return ((long)low << 32) | (uint)high;
    }

    private static bool PassedThrough(Collider a, in OrientedBox endA, Collider b, in OrientedBox endB, float deltaTime)
    {
        if (!a.hasPrevious || !b.hasPrevious)
        {
            return false;
        }

        var startA = a.previousBox;
        var startB = b.previousBox;
        if (Teleported(a, startA, endA, deltaTime) || Teleported(b, startB, endB, deltaTime))
        {
            return false;
        }

        var moveA = endA.center - startA.center;
        var moveB = endB.center - startB.center;
        var midA = startA.center + (moveA * 0.5f);
        var midB = startB.center + (moveB * 0.5f);
        // Cheap rejection before sampling: each motion gets a sphere round its midpoint, of half
        // the move plus the box's radius. Moves of 4 and 2 with radii of 1 give a reach of 3 + 2 =
        // 5.
        var reach = ((moveA.magnitude * 0.5f) + endA.radius) + ((moveB.magnitude * 0.5f) + endB.radius);
        if ((midB - midA).sqrMagnitude > reach * reach)
        {
            return false;
        }

        // Estimates how far the surfaces move against each other: the relative shift plus, for
        // each box, the arc its turn makes at its radius.
        var travel = (moveB - moveA).magnitude
            + (Quaternion.Angle(startA.rotation, endA.rotation) * Mathf.Deg2Rad * endA.radius)
            + (Quaternion.Angle(startB.rotation, endB.rotation) * Mathf.Deg2Rad * endB.radius);
        // Half the thinnest half-extent, so that samples land inside a thin box; the floor of 1e-4
        // keeps a flat one from causing a division by zero.
        var step = 0.5f * MathF.Max(1e-4f, MathF.Min(Smallest(endA.halfExtents), Smallest(endB.halfExtents)));
        // Travel 3 with a step of 0.25 gives 12 steps, so k runs from 1 to 11: Step has just
        // tested the end, and the start was the last step's end. Capping before the cast keeps a
        // huge ratio from overflowing the int.
        var steps = (int)MathF.Min(MaxSubSteps, MathF.Ceiling(travel / step));
        for (var k = 1; k < steps; k++)
        {
            var t = (float)k / steps;
            var boxA = endA.At(Vector3.LerpUnclamped(startA.center, endA.center, t), Quaternion.Slerp(startA.rotation, endA.rotation, t));
            var boxB = endB.At(Vector3.LerpUnclamped(startB.center, endB.center, t), Quaternion.Slerp(startB.rotation, endB.rotation, t));
            if (OrientedBox.Overlap(boxA, boxB))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A jump far beyond the box's recent speed (plus a start-up allowance) is a placement, such as a
    /// recycled object moved ahead, not a motion to sweep.</summary>
    private static bool Teleported(Collider collider, in OrientedBox start, in OrientedBox end, float deltaTime)
    {
        var moved = (end.center - start.center).magnitude;
        var recentSpeed = collider.previousDeltaTime > 0f ? collider.previousTravel / collider.previousDeltaTime : 0f;
        // A box that last moved 0.2 in 0.02 s has speed 10; with radius 0.5 and the same time it
        // may move (20 + 60) * 0.02 + 1 = 2.6. With no time passed, only the 1 remains.
        var plausible = (((2f * recentSpeed) + SweepSpeedAllowance) * deltaTime) + (2f * end.radius);
        return moved > plausible;
    }

    private static float Smallest(Vector3 v) => MathF.Min(v.x, MathF.Min(v.y, v.z));

    private static void Remember(float deltaTime)
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (!collider.isActiveAndEnabled)
            {
                // With its box forgotten, a collider enabled again has nothing to sweep from in
                // its first step.
                collider.hasPrevious = false;
                continue;
            }

            var box = collider.currentBox;

            // A step of stopped time tells nothing of a box's speed: the one from before the pause stays.
            if (deltaTime > 0f || !collider.hasPrevious)
            {
                // Needs the old previousBox, so it comes before the assignment below; a box
                // without one starts with travel 0, as if at rest.
                collider.previousTravel = collider.hasPrevious ? (box.center - collider.previousBox.center).magnitude : 0f;
                collider.previousDeltaTime = deltaTime;
            }

            collider.previousBox = box;
            collider.hasPrevious = true;
        }
    }

    private static void Deliver()
    {
        for (var i = 0; i < Began.Count; i++)
        {
            var (a, b) = Began[i];
            Tell(a, b);
            Tell(b, a);
        }

        Began.Clear();
    }

    private static void Tell(Collider receiver, Collider other)
    {
        // Checked for each call, since a script told earlier in this round may have destroyed
        // either one.
        if (receiver.destroyed || other.destroyed)
        {
            return;
        }

        var components = receiver.gameObject.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { isActiveAndEnabled: true } behaviour && behaviour.traits.hasTrigger)
            {
                try
                {
                    behaviour.OnTriggerEnter(other);
                }
                catch (Exception error)
                {
                    ScriptErrors.Report(error, behaviour);
                }
            }
        }
    }
}
