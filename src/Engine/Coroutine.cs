using System.Collections;

namespace Spindrome.Engine;

/// <summary>The handle of a running timed routine; also a yield value that waits for the routine to end.</summary>
public sealed class Coroutine
{
    private Stack<IEnumerator>? outer;

    internal Coroutine(Behaviour owner, IEnumerator routine, string? methodName = null)
    {
        this.owner = owner;
        current = routine;
        root = routine;
        this.methodName = methodName;
    }

    /// <summary>The routine as started, to stop it by its enumerator.</summary>
    internal IEnumerator root { get; }

    /// <summary>The method name it was started by, if any, to stop it by name.</summary>
    internal string? methodName { get; }

    internal Behaviour owner { get; }

    internal IEnumerator current { get; private set; }

    internal bool finished { get; private set; }

    internal WaitKind wait { get; set; }

    internal int eligibleFrame { get; set; }

    internal double until { get; set; }

    internal AsyncOperation? operation { get; set; }

    internal Coroutine? awaited { get; set; }

    internal static Coroutine Finished(Behaviour owner)
    {
        var done = new Coroutine(owner, Array.Empty<object>().GetEnumerator());
        done.Finish();
        return done;
    }

    internal void Push(IEnumerator nested)
    {
        outer ??= new Stack<IEnumerator>();
        outer.Push(current);
        current = nested;
    }

    /// <summary>Returns to the routine that started the current nested one; false when the outermost ended.</summary>
    internal bool Pop()
    {
        if (outer is null || outer.Count == 0)
        {
            return false;
        }

        current = outer.Pop();
        return true;
    }

    /// <summary>
    /// Ends the routine. One stopped part way is disposed, innermost first, so that its <c>finally</c> blocks and
    /// <c>using</c> declarations run: a download it was waiting for is let go at once rather than at its timeout.
    /// </summary>
    internal void Finish()
    {
        finished = true;
        operation = null;
        awaited = null;
        Dispose(current);
        while (outer is { Count: > 0 })
        {
            Dispose(outer.Pop());
        }
    }

    private void Dispose(IEnumerator part)
    {
        if (part is not IDisposable disposable)
        {
            return;
        }

        try
        {
            disposable.Dispose();
        }
        catch (Exception error)
        {
            ScriptErrors.Report(error, owner);
        }
    }
}
