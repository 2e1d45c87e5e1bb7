/*
 * Pins down when behaviours receive their lifecycle messages, and how destruction, deactivation
 * and message delivery cope with objects that change the tree meanwhile. Tests build small object
 * trees, step a HeadlessHost where frames matter, and compare the entries Probe adds to its static
 * log, whose "@" suffix is the frame number. Frame 0 is the time before the first step. Setup
 * itself logs Awake and OnEnable, so tests interested only in later messages clear the log first.
 * The private behaviours at the end of the class each provoke one awkward case.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

/// <summary>
/// xUnit runs tests of one collection one after another, which the static log and frame counter
/// depend on.
/// </summary>
[Collection("ProcessState")]
public sealed class LifecycleTests : ProcessStateTest
{
    [Fact]
    public void AwakeAndOnEnableRunAtAddStartBeforeFirstUpdate()
    {
        var host = new HeadlessHost();
        new GameObject("a").AddComponent<Probe>();
        Assert.Equal(new[] { "a.Awake@0", "a.OnEnable@0" }, Probe.log);

        host.Step();
        Assert.Equal(new[] { "a.Awake@0", "a.OnEnable@0", "a.Start@1", "a.Update@1", "a.LateUpdate@1" }, Probe.log);
    }

    [Fact]
    public void ComponentAddedDuringUpdateStartsOnTheNextFrame()
    {
        var host = new HeadlessHost();
        new GameObject("spawner").AddComponent<Spawner>();
        host.Step();
        Assert.Contains("child.Awake@1", Probe.log);
        // Awake has run within frame 1, but Start must not follow in that same frame even though
        // the child was added during it.
        Assert.DoesNotContain(Probe.log, e => e.StartsWith("child.Start", StringComparison.Ordinal) && e.EndsWith("@1", StringComparison.Ordinal));

        host.Step();
        var start = Probe.log.IndexOf("child.Start@2");
        // IndexOf gives -1 for a missing entry, which would pass the order check below, so
        // presence is asserted first.
        Assert.True(start >= 0);
        Assert.True(start < Probe.log.IndexOf("child.Update@2"));
    }

    [Fact]
    public void DeactivationDisablesAndReactivationEnablesWithoutASecondAwake()
    {
        var host = new HeadlessHost();
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        child.AddComponent<Probe>();
        host.Step();
        Probe.log.Clear();

        // Only the parent is switched, yet the child's Probe hears it at once: OnDisable carries
        // frame 1, before the next step begins.
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        host.Step();
        parent.SetActive(true);
        // No Update@2 appears, so the step taken while inactive skipped the Probe, and no Awake
        // appears on the way back.
        Assert.Equal(new[] { "c.OnDisable@1", "c.OnEnable@2" }, Probe.log);
    }

    [Fact]
    public void DestroyIsCarriedOutAtTheEndOfTheFrame()
    {
        var host = new HeadlessHost();
        var target = new GameObject("t");
        target.AddComponent<Probe>();
        host.Step();
        Probe.log.Clear();

        GameObject.Destroy(target);
        // Destroy only marks the object; it can still be found and still gets a full Update and
        // LateUpdate in the next frame before OnDisable and OnDestroy.
        Assert.Same(target, GameObject.Find("t"));
        host.Step();
        Assert.Equal(new[] { "t.Update@2", "t.LateUpdate@2", "t.OnDisable@2", "t.OnDestroy@2" }, Probe.log);
        Assert.Null(GameObject.Find("t"));
    }

    [Fact]
    public void DestroyingAComponentKeepsItsObject()
    {
        var host = new HeadlessHost();
        var target = new GameObject("t");
        var probe = target.AddComponent<Probe>();
        host.Step();
        Probe.log.Clear();

        GameObject.Destroy(probe);
        host.Step();
        Assert.Equal(new[] { "t.Update@2", "t.LateUpdate@2", "t.OnDisable@2", "t.OnDestroy@2" }, Probe.log);
        Assert.Null(target.GetComponent<Probe>());
        Assert.Same(target, GameObject.Find("t"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RoutinesStartedWhileBeingDestroyedDoNotOutliveTheirComponent(bool wholeObject)
    {
        var host = new HeadlessHost();
        var target = new GameObject("t");
        var lingerer = target.AddComponent<Lingerer>();
        host.Step();

        if (wholeObject)
        {
            GameObject.Destroy(target);
        }
        else
        {
            GameObject.Destroy(lingerer);
        }

        // The first frame carries out the destruction, in which Lingerer starts its routines; the
        // later ones would resume any that survived and raise ticks.
        host.Step(3);
        Assert.Equal(0, lingerer.ticks);
    }

    [Fact]
    public void TemplateComponentsWakeAfterTheTreeIsBuiltAndPlaced()
    {
        var host = new HeadlessHost();
        Vector3 seen = default;
        var template = new Template("thing", () =>
        {
            var go = new GameObject("thing");
            // An ordinary AddComponent runs Awake before returning, so the callback would be set
            // too late and seen would stay zero. It receives (1, 2, 3) only because Awake waits
            // until the template is built and placed.
            go.AddComponent<PositionReader>().seen = p => seen = p;
            return go;
        });

        GameObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.identity);
        Assert.Equal(new Vector3(1, 2, 3), seen);
    }

    [Fact]
    public void MessagesReachTheObjectOrItsSubtreeAndAMissingReceiverIsFine()
    {
        var root = new GameObject("r");
        var child = new GameObject("c");
        child.transform.SetParent(root.transform);
        root.AddComponent<Probe>();
        child.AddComponent<Probe>();
        Probe.log.Clear();

        root.SendMessage("Ping", 1);
        root.BroadcastMessage("Ping", 2);
        // No receiver has this method, so the call must neither throw nor add an entry.
        root.SendMessage("NoSuchMethod");
        Assert.Equal(new[] { "r.Ping:1@0", "r.Ping:2@0", "c.Ping:2@0" }, Probe.log);
    }

    [Fact]
    public void BroadcastReachesEveryChildEvenWhenAReceiverMovesItsObjectAway()
    {
        var ring = new GameObject("ring");
        var elsewhere = new GameObject("elsewhere");
        for (var i = 0; i < 3; i++)
        {
            var cube = new GameObject("cube" + i);
            cube.transform.SetParent(ring.transform);
            cube.AddComponent<Leaver>().target = elsewhere.transform;
        }

        // Each receiver leaves the ring during the walk. Walking the live child list by index
        // would move cube0, find cube2 at index 1 and miss cube1, so three arrivals show that
        // nobody was skipped.
        ring.BroadcastMessage("reset_cube");
        Assert.Equal(0, ring.transform.childCount);
        Assert.Equal(3, elsewhere.transform.childCount);
    }

    [Fact]
    public void ABroadcastFromAReceiverLeavesTheOuterBroadcastWhole()
    {
        var root = new GameObject("r");
        var relay = new GameObject("relay");
        relay.transform.SetParent(root.transform);
        // Relay sits on the first child, so it starts its own broadcast before the outer one has
        // reached leaf.
        relay.AddComponent<Relay>();
        var leaf = new GameObject("leaf");
        leaf.transform.SetParent(root.transform);
        leaf.AddComponent<Probe>();
        new GameObject("other").AddComponent<Probe>();
        Probe.log.Clear();

        root.BroadcastMessage("Ping", 1);
        // The inner broadcast finishes first and stays within "other"; the outer one then
        // continues to leaf with its own argument, 1.
        Assert.Equal(new[] { "other.Ping:inner@0", "leaf.Ping:1@0" }, Probe.log);
    }

    private sealed class Relay : Behaviour
    {
        public void Ping(object? arg) => GameObject.Find("other")!.BroadcastMessage("Ping", "inner");
    }

    private sealed class Leaver : Behaviour
    {
        public Transform? target { get; set; }

        public void reset_cube() => transform.SetParent(target);
    }

    private sealed class Spawner : Behaviour
    {
        public override void Update()
        {
            // The frame check limits the spawner to a single child.
            if (Time.frameCount == 1)
            {
                new GameObject("child").AddComponent<Probe>();
            }
        }
    }

    private sealed class PositionReader : Behaviour
    {
        public Action<Vector3>? seen { get; set; }

        public override void Awake() => seen?.Invoke(transform.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChildLeavingInOnDisableNeitherBreaksNorSkipsItsSiblings(bool destroy)
    {
        var host = new HeadlessHost();
        var parent = new GameObject("p");
        var leaver = new GameObject("leaver");
        leaver.transform.SetParent(parent.transform);
        leaver.AddComponent<RunawayChild>();
        var sibling = new GameObject("sibling");
        sibling.transform.SetParent(parent.transform);
        sibling.AddComponent<Probe>();
        host.Step();
        Probe.log.Clear();
        if (destroy)
        {
            GameObject.Destroy(parent);
        }
        else
        {
            parent.SetActive(false);
        }

        host.Step();
        // The frame suffix is cut off because it differs by case: deactivation is heard at once in
        // frame 1, destruction at the end of frame 2.
        var heard = Probe.log.Where(e => e.StartsWith("sibling.", StringComparison.Ordinal)).Select(e => e[..e.IndexOf('@')]);
        // SkipWhile drops the Update and LateUpdate that sibling still receives in the destroy
        // case; anything unexpected after OnDisable would still fail the comparison.
        Assert.Equal(destroy ? new[] { "sibling.OnDisable", "sibling.OnDestroy" } : new[] { "sibling.OnDisable" }, heard.SkipWhile(e => e != "sibling.OnDisable"));
        Assert.False(sibling.activeInHierarchy);
        // Find passes over the sibling in both cases, whether it is destroyed or merely inactive
        // under its parent.
        Assert.Null(GameObject.Find("sibling"));
    }

    private sealed class Lingerer : Behaviour
    {
        public int ticks { get; private set; }

        /// <summary>
        /// Starting a routine from inside the teardown messages is the point: it happens after
        /// destruction has already begun.
        /// </summary>
        public override void OnDisable() => StartCoroutine(Tick());

        public override void OnDestroy() => StartCoroutine(Tick());

        private System.Collections.IEnumerator Tick()
        {
            while (true)
            {
                // The count rises only once a later frame resumes the routine, so merely starting
                // it leaves ticks at 0.
                yield return null;
                ticks++;
            }
        }
    }

    private sealed class RunawayChild : Behaviour
    {
        /// <summary>
        /// Changes the object's components and its parent's children while the parent is being
        /// disabled, which would upset a walk over either live list.
        /// </summary>
        public override void OnDisable()
        {
            gameObject.AddComponent<Probe>();
            transform.SetParent(null);
        }
    }
}
