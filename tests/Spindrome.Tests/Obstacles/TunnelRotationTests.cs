/*
 * Exercises TunnelRotation's two kinds of rotation on the Maelstrom track. A turn of 90 degrees
 * waits in tot or queue, becomes due through activate and starts on a frame when nothing is
 * rotating; a spin of 630 degrees counts down in maelstrom_index and starts within the recycle
 * itself. Recycles drives the countdowns directly, while Host steps carry out the motion. Both
 * kinds share Global.is_rotating and the counters in Menu_GUI.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Tests.World;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class TunnelRotationTests : GameSceneTest
{
    private readonly TunnelRotation rotation;

    public TunnelRotationTests()
    {
        StartRun(TRACK.MAELSTROM);
        Draws.Script(0);
        // Draws the first pattern, so the script must come before it, and sets
        // Global.tunnelRotation, which is read after it.
        GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!.adaptToTheTrack();
        rotation = Global.tunnelRotation!;
        Host.Step();
    }

    private void Recycles(int count)
    {
        for (var i = 0; i < count; i++)
        {
            rotation.activate_animation();
        }
    }

    [Fact]
    public void NoTurnIsPendingUntilTheFirstIsQueued()
    {
        Assert.Equal((0, -1, 0), (rotation.tot, rotation.indice_array, rotation.indice_lettura));
        // tot starts at 0 and passes below zero without making a turn due; a turn falls due when a
        // countdown arrives at 0.
        Recycles(30);
        Assert.False(rotation.activate);
        Assert.True(rotation.tot < 0);
    }

    [Fact]
    public void ATurnFallsDueTwentyThreeMinusIRecyclesAheadAndTheReadMovesOnPastANeverWrittenSlot()
    {
        // Takes tot below zero, so the turn added next goes straight into tot: 23 - 2 = 21. It is
        // not due after 20 recycles and falls due on the 21st.
        Recycles(1);
        rotation.addRotationInQueue(2);
        Assert.Equal(21, rotation.tot);

        Recycles(20);
        Assert.False(rotation.activate);
        Recycles(1);
        Assert.True(rotation.activate);
        Assert.Equal((-1, 1), (rotation.tot, rotation.indice_lettura));
    }

    [Fact]
    public void FurtherTurnsWaitInTheQueueAndCountDownMeanwhile()
    {
        Recycles(1);
        rotation.addRotationInQueue(0);
        // tot is taken by the first turn, so this one goes to queue slot 0. Both count down
        // together, and the slot has also reached 0 when the first turn falls due.
        rotation.addRotationInQueue(0);
        Assert.Equal((23, 0, 23), (rotation.tot, rotation.indice_array, rotation.queue[0]));

        Recycles(23);
        Assert.True(rotation.activate);
        Assert.Equal(0, rotation.queue[0]);
        Assert.Equal((0, 0), (rotation.tot, rotation.indice_lettura));
    }

    [Fact]
    public void ATurnTotalsExactlyNinetyDegreesAndCountsOnce()
    {
        Draws.Script(1);
        // Bypasses the countdown: the next frame takes the due turn and clears activate.
        rotation.activate = true;
        Host.Step();
        Assert.True(Global.is_rotating);
        Assert.False(rotation.activate);

        Assert.True(Host.StepUntil(() => !Global.is_rotating, 600));
        AssertTurnedBy(90f);
        Assert.Equal((1, 0), (Menu_GUI.rotazioni, Menu_GUI.maelstrom_counter));
    }

    [Fact]
    public void ASpinStartsWhenItsCountdownRunsOutAndTotalsExactly630Degrees()
    {
        rotation.maelstrom_index = 2;
        Recycles(1);
        Assert.False(Global.is_rotating);
        // The sense is drawn when the spin starts, on the second recycle, so it is scripted just
        // before that.
        Draws.Script(1);
        Recycles(1);
        Assert.True(Global.is_rotating);
        Assert.Equal(-1, rotation.maelstrom_index);

        Assert.True(Host.StepUntil(() => !Global.is_rotating, 2000));
        // 630 is one full circle and 270 degrees, and only the 270 show in the final orientation.
        AssertTurnedBy(630f - 360f);
        Assert.Equal((1, 1), (Menu_GUI.rotazioni, Menu_GUI.maelstrom_counter));
    }

    [Fact]
    public void ADueTurnWaitsForARunningRotationAndStartsOnTheFrameAfterItEnds()
    {
        // No rotation really runs here; the flag alone must hold the turn back.
        Global.is_rotating = true;
        rotation.activate = true;
        Host.Step(5);
        Assert.True(rotation.activate);

        Global.is_rotating = false;
        Host.Step();
        Assert.False(rotation.activate);
        Assert.True(Global.is_rotating);
    }

    [Fact]
    public void ASpinDuringATurnStartsAtOnceAndTheTurnEndingFirstClearsTheFlag()
    {
        Draws.Script(1);
        rotation.activate = true;
        Host.Step(3);
        rotation.maelstrom_index = 1;
        Draws.Script(1);
        Recycles(1);

        Assert.True(Host.StepUntil(() => !Global.is_rotating, 600));
        Assert.Equal((1, 0), (Menu_GUI.rotazioni, Menu_GUI.maelstrom_counter));
        Host.Step(5);
        Assert.Equal(1, Menu_GUI.rotazioni);
        // The flag is already clear while the spin goes on, so the wait for its end goes by the
        // spin counter.
        Assert.True(Host.StepUntil(() => Menu_GUI.maelstrom_counter == 1, 2000));
        Assert.Equal(2, Menu_GUI.rotazioni);
    }

    [Fact]
    public void ARotationEndedByDeathClearsTheFlagAndStillCounts()
    {
        rotation.maelstrom_index = 1;
        Recycles(1);
        Host.Step(3);

        Move.morte = true;
        // One frame after death is enough to end the spin, far short of 630 degrees.
        Host.Step();
        Assert.False(Global.is_rotating);
        Assert.Equal((1, 1), (Menu_GUI.rotazioni, Menu_GUI.maelstrom_counter));
    }

    /// <summary>
    /// A draw of 0 steps down the cycle and wraps from 0 to 6; a draw of 1 steps up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 3, 2)]
    public void TheColourStepsAlongTheCycleWithTheSenseOfTheRotation(int dirDraw, int from, int to)
    {
        Global.m = new Material(Shader.Find("Custom/s_cube"));
        TunnelRotation.indice_colori = from;
        Draws.Script(dirDraw);
        rotation.activate = true;
        Host.Step();
        Assert.Equal(to, TunnelRotation.indice_colori);

        var colours = new List<Color>();
        while (Global.is_rotating)
        {
            // Read before each step, so the last entry is the colour just before the step that
            // ends the rotation.
            colours.Add(Global.m.GetColor("_Color"));
            Host.Step();
        }

        // The last step turns the remainder only and sets no colour: the tunnel keeps the one before, near the target.
        Assert.Equal(colours[^1], Global.m.GetColor("_Color"));
        var target = TunnelRotation.colori[to];
        Assert.True(Mathf.Abs(colours[^1].r - target.r) + Mathf.Abs(colours[^1].g - target.g) + Mathf.Abs(colours[^1].b - target.b) < 0.1f);
    }

    /// <summary>
    /// Compares orientations, which repeat every 360 degrees, so a missing or extra full circle
    /// would not show here.
    /// </summary>
    private static void AssertTurnedBy(float degrees)
    {
        var turned = Global.tunnel!.rotation;
        var expected = Quaternion.AngleAxis(degrees, Vector3.forward);
        Assert.True(Quaternion.Angle(turned, expected) < 0.01f, $"turned {turned.eulerAngles}");
    }
}
