/*
 * Checks when box colliders report contact, both for resting shapes and for boxes that cross each
 * other within one frame. Box builds a unit cube with a collider and a Probe, the test moves it
 * directly or through Mover, and host steps run the detection. Contacts are read from each Probe's
 * triggers list.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class TriggerTests : ProcessStateTest
{
    private readonly HeadlessHost host;

    /// <summary>
    /// xUnit creates a new instance for each test, so a changed timeStep stays with that test's
    /// host.
    /// </summary>
    public TriggerTests() => host = new HeadlessHost();

    [Fact]
    public void RotatedBoxesTouchOnlyWhenTheirOrientedShapesOverlap()
    {
        // A unit cube turned 45 degrees reaches 0.707 along x; an axis-aligned test would already report 0.5.
        var player = Box("player", new Vector3(0, 0, 0), Quaternion.Euler(0, 0, 45), trigger: true);
        // Its near face is at 1.3 - 0.5 = 0.8, beyond the corner at 0.707; moved to 1.1 it is at
        // 0.6 and overlaps.
        var wall = Box("wall", new Vector3(1.3f, 0, 0), Quaternion.identity, trigger: false);
        host.Step();
        Assert.Empty(player.triggers);

        wall.transform.position = new Vector3(1.1f, 0, 0);
        host.Step();
        // A second step in unchanged contact must not report another enter. Both sides hear the
        // first, though only the player is a trigger.
        host.Step();
        Assert.Same(wall.GetComponent<BoxCollider>(), Assert.Single(player.triggers));
        Assert.Same(player.GetComponent<BoxCollider>(), Assert.Single(wall.triggers));
    }

    [Fact]
    public void ScaleAndCenterCount()
    {
        var player = Box("player", Vector3.zero, Quaternion.identity, trigger: true);
        var wall = Box("wall", new Vector3(3, 0, 0), Quaternion.identity, trigger: false);
        var collider = wall.GetComponent<BoxCollider>()!;
        collider.center = new Vector3(-0.5f, 0, 0);
        host.Step();
        Assert.Empty(player.triggers);

        // The box spanned 2 to 3; scaling moves its centre to 3 - 2 = 1 and its half width to 2,
        // so it spans -1 to 3. Scaling the size alone would give 1 to 5, a miss.
        wall.transform.localScale = new Vector3(4, 1, 1);
        host.Step();
        Assert.Single(player.triggers);
    }

    [Fact]
    public void ALongFrameDoesNotLetABoxPassThrough()
    {
        host.timeStep = 1f / 3f;
        var player = Box("player", Vector3.zero, Quaternion.identity, trigger: true);
        var mover = Box("mover", new Vector3(0, 0, -5), Quaternion.identity, trigger: false);
        // At 30 units a second a frame of a third covers 10, so the mover jumps from -5 to 5
        // without ever resting on the player.
        mover.gameObject.AddComponent<Mover>().velocity = new Vector3(0, 0, 30);
        host.Step(3);
        Assert.Single(player.triggers);
        Assert.True(mover.transform.position.z > 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneLongFrameAmongShortOnesDoesNotLetAFastBoxPassThrough(bool pausedBefore)
    {
        var player = Box("player", Vector3.zero, Quaternion.identity, trigger: true);
        var mover = Box("mover", new Vector3(0, 0, -25), Quaternion.identity, trigger: false);
        mover.gameObject.AddComponent<Mover>().velocity = new Vector3(0, 0, 90);
        host.timeStep = 1f / 60f;
        host.Step(10);
        if (pausedBefore)
        {
            // The mover stands still for these frames, so its latest speed is zero just before the
            // long jump, which must still count as motion.
            Time.timeScale = 0f;
            host.Step(3);
            Time.timeScale = 1f;
        }

        host.timeStep = 1f / 3f;
        // Ten short frames of 1.5 units bring the mover to -10; this one carries it 30 further, to
        // 20, right over the player.
        host.Step();
        host.timeStep = 1f / 60f;
        host.Step(2);
        Assert.True(mover.transform.position.z > 5);
        Assert.Single(player.triggers);
    }

    [Fact]
    public void APlacementFarBeyondTheBoxSpeedIsNotSwept()
    {
        var player = Box("player", Vector3.zero, Quaternion.identity, trigger: true);
        var ring = Box("ring", new Vector3(0, 0, -10), Quaternion.identity, trigger: false);
        host.Step();
        // The straight path from -10 to 200 crosses the player, but a box that was at rest is
        // taken as placed, not moved.
        ring.transform.position = new Vector3(0, 0, 200);
        host.Step();
        Assert.Empty(player.triggers);
    }

    private Probe Box(string name, Vector3 position, Quaternion rotation, bool trigger)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = rotation;
        go.AddComponent<BoxCollider>().isTrigger = trigger;
        return go.AddComponent<Probe>();
    }

    private sealed class Mover : Behaviour
    {
        public Vector3 velocity { get; set; }

        /// <summary>
        /// The scaled frame time is used, so a timeScale of 0 stops the box.
        /// </summary>
        public override void Update() => transform.position += velocity * Time.deltaTime;
    }
}
