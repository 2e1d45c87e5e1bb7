/*
 * Checks when coroutines start, resume and end, frame by frame. The iterators at the bottom of
 * CoroutineTests write "step@frame" entries to the log, so an expected list fixes both the order
 * of the steps and the frame of each. Tests start them on a Runner, a bare Behaviour, or on a
 * Probe where a routine is started by name. Errors inside the engine's handling of routines
 * surface later, as an AggregateException from host.Step.
 */
using System.Collections;
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class CoroutineTests : ProcessStateTest
{
    private readonly HeadlessHost host;
    private readonly List<string> log = new();

    /// <summary>
    /// A tenth of a second per frame makes the waits below easy to count in frames.
    /// </summary>
    public CoroutineTests() => host = new HeadlessHost(timeStep: 0.1f);

    [Fact]
    public void FirstStepRunsInsideTheCallAndNullResumesNextFrame()
    {
        var runner = Runner();
        runner.StartCoroutine(Steps(null, null));
        // The first entry is there before any step of the host: the body runs up to its first
        // yield inside StartCoroutine.
        Assert.Equal(new[] { "0@0" }, log);
        host.Step(2);
        Assert.Equal(new[] { "0@0", "1@1", "2@2" }, log);
    }

    /// <summary>
    /// Zero, negative and NaN waits must neither resume in the same frame nor hang; they act like
    /// yielding null.
    /// </summary>
    [Theory]
    [InlineData(0.001f)]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void AWaitShorterThanAFrameResumesOnTheNextFrame(float seconds)
    {
        // One frame passes first, so the routine starts in frame 1 and is due in frame 2.
        host.Step();
        Runner().StartCoroutine(Steps(new WaitForSeconds(seconds), null));
        host.Step();
        Assert.Equal(new[] { "0@1", "1@2" }, log);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyRealTimeWaitsRunWhileTimeIsStopped(bool realtime, bool expectResumed)
    {
        Time.timeScale = 0f;
        object wait = realtime ? new WaitForSecondsRealtime(0.25f) : new WaitForSeconds(0.25f);
        Runner().StartCoroutine(Steps(wait, null));
        // Five frames are 0.5 s of real time, enough for the 0.25 s wait, while scaled time stays
        // at 0 and its wait does not end.
        host.Step(5);
        Assert.Equal(expectResumed, log.Count > 1);
        Assert.Equal(0f, Time.time);
    }

    [Fact]
    public void ScaledWaitFollowsTheTimeScale()
    {
        // At half speed a frame adds 0.05 s, so 0.2 s takes 4 frames: nothing new after 3, resumed
        // in frame 4.
        Time.timeScale = 0.5f;
        Runner().StartCoroutine(Steps(new WaitForSeconds(0.2f), null));
        host.Step(3);
        Assert.Single(log);
        host.Step();
        Assert.Equal(new[] { "0@0", "1@4" }, log);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stopAll")]
    public void RoutinesEndWithTheirObject(string how)
    {
        var runner = Runner();
        runner.StartCoroutine(Forever());
        host.Step();
        switch (how)
        {
            case "deactivate":
                runner.gameObject.SetActive(false);
                break;
            case "destroy":
                GameObject.Destroy(runner.gameObject);
                break;
            default:
                // Stopping a second time, with no routine left, must do no harm.
                runner.StopAllCoroutines();
                runner.StopAllCoroutines();
                break;
        }

        host.Step(3);
        // The count is taken some frames after the ending and must then stand still. By that point
        // there are two ticks, and the bound of 3 leaves room for one more around the ending.
        var ticksAfter = log.Count;
        host.Step(3);
        Assert.Equal(ticksAfter, log.Count);
        Assert.True(ticksAfter <= 3);
        if (how == "deactivate")
        {
            // Activating the object again does not bring its old routine back.
            runner.gameObject.SetActive(true);
            host.Step(2);
            Assert.Equal(ticksAfter, log.Count);
        }
    }

    [Fact]
    public void NestedRoutinesRoutineHandlesOperationsAndEndOfFrame()
    {
        var runner = Runner();
        var inner = runner.StartCoroutine(Steps(null, null));
        runner.StartCoroutine(Outer(inner));
        host.Step(4);
        // The inner routine ends in frame 2 and the outer one goes on in that same frame, entering
        // Nested at once. Nested costs one frame, to 3, and the wait for the end of the frame
        // finishes within frame 3.
        Assert.Equal(new[] { "0@0", "outer@0", "1@1", "2@2", "after-inner@2", "n0@2", "n1@3", "after-nested@3", "end@3" }, log.Take(9));
    }

    [Fact]
    public void ARoutineWaitingForOneItStartedGoesOnInTheFrameThatOneEnds()
    {
        var runner = Runner();
        // Unlike the test above, the awaited routine is started from inside the waiting one; it
        // still resumes in frame 2 without losing a frame.
        runner.StartCoroutine(AwaitStarted(runner));
        host.Step(3);
        Assert.Equal(new[] { "0@0", "1@1", "2@2", "after-started@2" }, log);
    }

    [Fact]
    public void WaitingForARoutineThatHasAlreadyEndedGoesOnAtOnce()
    {
        var runner = Runner();
        // Instant has no yield to wait on, so it is over before StartCoroutine returns.
        var endedBefore = runner.StartCoroutine(Instant());
        host.Step();
        runner.StartCoroutine(AwaitEnded(runner, endedBefore));
        // Neither wait costs a frame: the whole second routine runs inside its StartCoroutine
        // call, in frame 1.
        Assert.Equal(new[] { "instant@0", "instant@1", "after-instant@1", "after-earlier@1" }, log);
    }

    [Fact]
    public void StartedByNameWithAnArgumentAndUnknownNameIsReported()
    {
        var probe = new GameObject("p").AddComponent<Probe>();
        // Probe.log is static and also receives entries from other Probe callbacks, so it is
        // emptied here and filtered for ticks below.
        Probe.log.Clear();
        probe.StartCoroutine("Ticks", 2);
        host.Step(2);
        Assert.Equal(new[] { "p.Tick0@0", "p.Tick1@1" }, Probe.log.Where(e => e.Contains("Tick", StringComparison.Ordinal)));

        // The call itself does not throw for an unknown name; the error is kept for the next step.
        probe.StartCoroutine("Missing");
        var error = Assert.Throws<AggregateException>(() => host.Step());
        Assert.IsType<MissingMethodException>(error.InnerExceptions.Single());
    }

    [Fact]
    public void AnArgumentOfTheWrongTypeIsReportedNotThrown()
    {
        var runner = Runner();
        // The name needs the Engine prefix because in this class plain Runner is the method that
        // builds one. Wait takes an int, so the string cannot be passed to it.
        var handle = runner.StartCoroutine(nameof(Engine.Runner.Wait), "two");
        // The failed start still gives back a handle that StopCoroutine accepts.
        runner.StopCoroutine(handle);

        var error = Assert.Throws<AggregateException>(() => host.Step());
        Assert.IsAssignableFrom<ArgumentException>(error.InnerExceptions.Single());
    }

    [Fact]
    public void StoppedByHandleByEnumeratorOrByNameAndStoppingTwiceIsHarmless()
    {
        var probe = new GameObject("p").AddComponent<Probe>();
        var byHandle = probe.StartCoroutine(Forever());
        var enumerator = Forever();
        probe.StartCoroutine(enumerator);
        probe.StartCoroutine("Ticks", 5);
        probe.StopCoroutine(byHandle);
        probe.StopCoroutine(byHandle);
        probe.StopCoroutine(enumerator);
        probe.StopCoroutine("Ticks");
        host.Step(2);
        // Both routines ticked once inside their StartCoroutine calls and were stopped before a
        // frame ran, so the two steps add nothing.
        Assert.Equal(new[] { "tick@0", "tick@0" }, log);
        Assert.Equal(new[] { "p.Tick0@0" }, Probe.log.Where(e => e.Contains("Tick", StringComparison.Ordinal)));
    }

    [Fact]
    public void AsyncScreenLoadCompletesOverALaterFrame()
    {
        SceneManager.Register("next", 1, () => new GameObject("built"));
        var runner = Runner();
        // The load replaces the screen, and without this the runner would go with it and the
        // waiting routine would end.
        GameObject.DontDestroyOnLoad(runner.gameObject);
        var operation = SceneManager.LoadSceneAsync(1);
        runner.StartCoroutine(WaitFor(operation));
        host.Step();
        // The first step leaves the load pending; the second completes it, and the routine waiting
        // on it resumes in that frame, 2.
        Assert.False(operation.isDone);
        Assert.Null(GameObject.Find("built"));
        host.Step();
        Assert.True(operation.isDone);
        Assert.NotNull(GameObject.Find("built"));
        Assert.Equal(new[] { "loaded@2" }, log);
    }

    [Fact]
    public void ARoutineStoppedPartWayRunsItsFinallyBlocksInnermostFirstAndOnlyOnce()
    {
        var runner = Runner();
        runner.StartCoroutine(Guarded("outer", Guarded("inner", null)));
        // After one frame both routines are suspended inside their try blocks, the outer one
        // waiting for the inner.
        host.Step();

        runner.StopAllCoroutines();
        Assert.Equal(["inner released", "outer released"], log);

        // A routine that ran to its end released its own; ending the object later releases nothing again.
        log.Clear();
        runner.StartCoroutine(Guarded("done", null));
        // Guarded yields twice here, so three frames let it run to its end before the object is
        // deactivated.
        host.Step(3);
        runner.gameObject.SetActive(false);
        Assert.Equal(["done released"], log);
    }

    private Runner Runner() => new GameObject("runner").AddComponent<Runner>();

    /// <summary>
    /// Waits for the nested routine, or one frame if that is null, then one frame more. The finally
    /// block runs at the normal end and also when a stopped routine is disposed, which the log
    /// entry makes visible.
    /// </summary>
    private IEnumerator Guarded(string name, IEnumerator? nested)
    {
        try
        {
            yield return nested;
            yield return null;
        }
        finally
        {
            log.Add(name + " released");
        }
    }

    /// <summary>
    /// The two arguments are what is yielded, so one body serves for null and for the different
    /// kinds of wait.
    /// </summary>
    private IEnumerator Steps(object? first, object? second)
    {
        log.Add($"0@{Time.frameCount}");
        yield return first;
        log.Add($"1@{Time.frameCount}");
        yield return second;
        log.Add($"2@{Time.frameCount}");
    }

    /// <summary>
    /// Does not end by itself, so ticks that stop coming show that the routine was stopped from
    /// outside.
    /// </summary>
    private IEnumerator Forever()
    {
        while (true)
        {
            log.Add($"tick@{Time.frameCount}");
            yield return null;
        }
    }

    private IEnumerator Outer(Coroutine inner)
    {
        log.Add($"outer@{Time.frameCount}");
        yield return inner;
        log.Add($"after-inner@{Time.frameCount}");
        // Yields the enumerator itself, without StartCoroutine; the engine runs it as part of this
        // routine.
        yield return Nested();
        log.Add($"after-nested@{Time.frameCount}");
        yield return new WaitForEndOfFrame();
        log.Add($"end@{Time.frameCount}");
    }

    private IEnumerator AwaitStarted(Runner runner)
    {
        yield return runner.StartCoroutine(Steps(null, null));
        log.Add($"after-started@{Time.frameCount}");
    }

    private IEnumerator Instant()
    {
        log.Add($"instant@{Time.frameCount}");
        // The yield break makes this an iterator although it does not wait for anything.
        yield break;
    }

    private IEnumerator AwaitEnded(Runner runner, Coroutine endedBefore)
    {
        yield return runner.StartCoroutine(Instant());
        log.Add($"after-instant@{Time.frameCount}");
        yield return endedBefore;
        log.Add($"after-earlier@{Time.frameCount}");
    }

    private IEnumerator Nested()
    {
        log.Add($"n0@{Time.frameCount}");
        yield return null;
        log.Add($"n1@{Time.frameCount}");
    }

    private IEnumerator WaitFor(AsyncOperation operation)
    {
        yield return operation;
        log.Add($"loaded@{Time.frameCount}");
    }
}

/// <summary>
/// A Behaviour with no callbacks of its own, used to own routines; Wait gives the tests a routine
/// that can be started by name with a typed argument, and it ends at once for 0 or fewer frames.
/// </summary>
public sealed class Runner : Behaviour
{
    public IEnumerator Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }
    }
}
