using System.Collections;

namespace Spindrome.Engine;

/// <summary>Runs timed routines in the order they were started and resumes them when their wait is over.</summary>
internal static class CoroutineScheduler
{
    private static readonly List<Coroutine> Routines = new();
    private static readonly Predicate<Coroutine> IsFinished = static c => c.finished;
    private static bool anyFinished;
    private static bool inEndOfFrame;

    public static int count => Routines.Count;

    public static Coroutine Start(Behaviour owner, IEnumerator routine, string? methodName = null)
    {
        var handle = new Coroutine(owner, routine, methodName);
        if (owner.destroyed || !owner.gameObject.activeInHierarchy)
        {
            // An inactive object runs no routines; the handle is already finished.
            handle.Finish();
            return handle;
        }

        owner.runningRoutines++;
        Routines.Add(handle);
        Advance(handle);
        return handle;
    }

    public static void Stop(Coroutine routine)
    {
        if (routine.finished)
        {
            return;
        }

        routine.Finish();
        routine.owner.runningRoutines--;
        anyFinished = true;
    }

    /// <summary>Stops the owner's routines started from this enumerator or by this method name.</summary>
    public static void StopMatching(Behaviour owner, IEnumerator? routine, string? methodName)
    {
        for (var i = 0; i < Routines.Count; i++)
        {
            var candidate = Routines[i];
            if (candidate.owner == owner && !candidate.finished
                && ((routine is not null && candidate.root == routine) || (methodName is not null && candidate.methodName == methodName)))
            {
                Stop(candidate);
            }
        }
    }

    public static void StopAll(Behaviour owner)
    {
        if (owner.runningRoutines == 0)
        {
            return;
        }

        for (var i = 0; i < Routines.Count; i++)
        {
            var routine = Routines[i];
            if (routine.owner == owner)
            {
                Stop(routine);
            }
        }
    }

    /// <summary>Resumes the routines waiting one frame, a span of time, an operation or another routine.</summary>
    public static void ResumeTimed()
    {
        var frame = Time.frameCount;
        var now = Time.timeExact;
        var realNow = Time.realtimeExact;
        for (var i = 0; i < Routines.Count; i++)
        {
            var routine = Routines[i];
            if (routine.finished || frame < routine.eligibleFrame)
            {
                continue;
            }

            var ready = routine.wait switch
            {
                WaitKind.NextFrame => true,
                WaitKind.ScaledTime => now >= routine.until,
                WaitKind.RealTime => realNow >= routine.until,
                WaitKind.Operation => routine.operation!.isDone,
                WaitKind.Routine => routine.awaited!.finished,
                _ => false,
            };
            if (ready)
            {
                Advance(routine);
            }
        }

        Sweep();
    }

    /// <summary>Resumes the routines waiting for the end of the frame, after it was drawn.</summary>
    public static void ResumeEndOfFrame()
    {
        var frame = Time.frameCount;
        inEndOfFrame = true;
        for (var i = 0; i < Routines.Count; i++)
        {
            var routine = Routines[i];
            if (!routine.finished && routine.wait == WaitKind.EndOfFrame && frame >= routine.eligibleFrame)
            {
                Advance(routine);
            }
        }

        inEndOfFrame = false;
        Sweep();
    }

    internal static void ResetProcessState()
    {
        Routines.Clear();
        anyFinished = false;
        inEndOfFrame = false;
    }

    private static void Advance(Coroutine routine)
    {
        while (true)
        {
            bool moved;
            try
            {
                moved = routine.current.MoveNext();
            }
            catch (Exception error)
            {
                ScriptErrors.Report(error, routine.owner);
                Stop(routine);
                return;
            }

            if (routine.finished)
            {
                return;
            }

            if (!moved)
            {
                if (routine.Pop())
                {
                    continue;
                }

                Stop(routine);
                ResumeWaiters(routine);
                return;
            }

            if (Suspend(routine, routine.current.Current))
            {
                return;
            }
        }
    }

    /// <summary>A routine that ran to its end lets those waiting for it go on at once, in the same pass.</summary>
    private static void ResumeWaiters(Coroutine ended)
    {
        for (var i = 0; i < Routines.Count; i++)
        {
            var waiter = Routines[i];
            if (!waiter.finished && waiter.wait == WaitKind.Routine && waiter.awaited == ended)
            {
                Advance(waiter);
            }
        }
    }

    /// <summary>Records what the routine waits for; false when it goes on at once (a nested routine starts, or the
    /// routine it waits for has already ended).</summary>
    private static bool Suspend(Coroutine routine, object? yielded)
    {
        routine.eligibleFrame = Time.frameCount + 1;
        routine.operation = null;
        routine.awaited = null;
        switch (yielded)
        {
            case WaitForSeconds scaled:
                routine.wait = WaitKind.ScaledTime;
                routine.until = Time.timeExact + Span(scaled.seconds);
                return true;
            case WaitForSecondsRealtime real:
                routine.wait = WaitKind.RealTime;
                routine.until = Time.realtimeExact + Span(real.waitTime);
                return true;
            case WaitForEndOfFrame:
                // Yielded during this frame's end pass: the end of the next frame.
                routine.wait = WaitKind.EndOfFrame;
                routine.eligibleFrame = inEndOfFrame ? Time.frameCount + 1 : Time.frameCount;
                return true;
            case AsyncOperation operation:
                routine.wait = WaitKind.Operation;
                routine.operation = operation;
                return true;
            case Coroutine { finished: true }:
                // One that ended in its first step, inside StartCoroutine: nothing to wait for.
                return false;
            case Coroutine other:
                routine.wait = WaitKind.Routine;
                routine.awaited = other;
                return true;
            case IEnumerator nested:
                routine.Push(nested);
                return false;
            default:
                routine.wait = WaitKind.NextFrame;
                return true;
        }
    }

    /// <summary>A wait of no number (a division by zero in game code) waits one frame instead of forever.</summary>
    private static double Span(float seconds) => float.IsNaN(seconds) ? 0d : seconds;

    private static void Sweep()
    {
        if (anyFinished)
        {
            anyFinished = false;
            Routines.RemoveAll(IsFinished);
        }
    }
}
