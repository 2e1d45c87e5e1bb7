/*
 * Checks how Tunnel chooses obstacle patterns, when it places the pending one and how long it then
 * waits. Fit starts a run, scripts the first pattern draw and has Tunnel build its table; Place
 * then forces a single placement through Tunnel.Update. Results are read back from static state in
 * Global and Tunnel, so draws and countdowns must be set before the call that uses them.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.Obstacles;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Screens;
using Spindrome.Tests.World;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class SchedulerTests : GameSceneTest
{
    /// <summary>
    /// Index into the track's pattern table, and also the row of delay_matrix_0 that holds the
    /// waits after this pattern.
    /// </summary>
    private const int GradinoOfTable1 = 8;
    private const int GradinoOfTable2 = 2;

    private readonly Tunnel tunnel;

    public SchedulerTests() => tunnel = GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!;

    private void Fit(TRACK track, int firstPattern)
    {
        StartRun(track);
        Draws.Script(firstPattern);
        tunnel.adaptToTheTrack();
    }

    [Theory]
    [InlineData(TRACK.PRACTICE, typeof(Scaletta), typeof(Gradino))]
    [InlineData(TRACK.SUPERLUMINAL, typeof(Scaletta), typeof(Gradino))]
    [InlineData(TRACK.MAELSTROM, typeof(Colonna_Che_Sporge), typeof(RollingPiece))]
    public void EachTrackGetsItsTableOfNinePatterns(TRACK track, Type first, Type last)
    {
        Fit(track, 4);
        Assert.Equal(9, tunnel.dictionary.Length);
        Assert.IsType(first, tunnel.dictionary[0]);
        Assert.IsType(last, tunnel.dictionary[8]);
        Assert.Equal(4, Tunnel.pending_animation);
        Assert.Equal(track == TRACK.MAELSTROM, Global.tunnelRotation != null);
    }

    [Fact]
    public void OnMaelstromTheRotationSchedulerHeadsTheWaitingList()
    {
        Fit(TRACK.MAELSTROM, 0);
        Assert.Same(Global.tunnelRotation, BaseAnimation.first_of_pool);
        Assert.Same(tunnel.gameObject, Global.tunnelRotation!.gameObject);
        Assert.Equal(23, Global.tunnelRotation.delay);
    }

    [Fact]
    public void AtMenuTimeThereIsNoTable()
    {
        Global.current_track = TRACK.NONE;
        Assert.Empty(tunnel.setupFunctionDictionary());
    }

    [Fact]
    public void TheFirstPatternIsPlacedRightAfterTheFirstPlayRecycle()
    {
        Fit(TRACK.SUPERLUMINAL, GradinoOfTable1);
        // A countdown of 0 still holds the pattern back, so this step must leave the newest ring
        // where it is.
        Global.after_delay = 0;
        var newest = AbstractObstacle.getRing(0).transform.position;
        Host.Step();
        Assert.Equal(newest, AbstractObstacle.getRing(0).transform.position);

        // The placed Gradino takes the 1, then the scheduler takes 5 as the next pattern.
        Draws.Script(1, 5);
        StepRecycles(1);
        Host.Step();
        // The 10 in z comes from the recycle, the -10 in x from the pattern.
        Assert.Equal(newest + new Vector3(-10f, 0f, 10f), AbstractObstacle.getRing(0).transform.position);
        Assert.Equal(tunnel.delay_matrix_0[GradinoOfTable1, 5], Global.after_delay);
        Assert.Equal(5, Tunnel.pending_animation);
    }

    [Theory]
    [InlineData(TRACK.SUPERLUMINAL, 3, 7)]
    [InlineData(TRACK.PRACTICE, 3, 7 + 4)]
    [InlineData(TRACK.PRACTICE, 0, 5 + 1)]
    public void ThePracticeTrackAddsItsExtraDelayByTheNextPattern(TRACK track, int next, int countdown)
    {
        Fit(track, GradinoOfTable1);
        // The wait depends on both the placed and the next pattern: 7 before pattern 3, to which
        // the practice track adds 4, but 5 + 1 before pattern 0.
        Place(0, next);
        Assert.Equal(countdown, Global.after_delay);
    }

    // Maelstrom: (next pattern, r3, r5, spin already pending) -> countdown, spin countdown, turn countdown.
    [Theory]
    [InlineData(4, 1, -1, false, 10, -1, -1)]
    [InlineData(4, 0, 0, false, 10 + 12, 23, -1)]
    [InlineData(8, 0, 0, false, 8 + 12, 23, -1)]
    [InlineData(0, 0, 3, false, 4 + 3, -1, 23)]
    [InlineData(4, 0, 0, true, 10 + 7, 5, 23)]
    public void OnMaelstromAboutOnePlacementInThreeSchedulesARotation(int next, int r3, int r5, bool spinPending, int countdown, int spin, int turn)
    {
        Fit(TRACK.MAELSTROM, GradinoOfTable2);
        var rotation = Global.tunnelRotation!;
        // Marks no turn as pending, so an expected -1 means the placement left it alone.
        rotation.tot = -1;
        if (spinPending)
        {
            rotation.maelstrom_index = 5;
        }

        // An r3 of 0 schedules a rotation, and r5 then picks its kind: 0 a spin, 3 a turn. With a
        // spin already pending, r5 = 0 queues a turn instead: the spin countdown stays 5, the turn
        // gets 23 and the wait grows from 10 to 17.
        Place(0, next, r3, r5);
        Assert.Equal(countdown, Global.after_delay);
        Assert.Equal(spin, rotation.maelstrom_index);
        Assert.Equal(turn, rotation.tot);
    }

    [Fact]
    public void DuringABendAndWhileTheCountdownRunsNothingIsPlaced()
    {
        Fit(TRACK.SUPERLUMINAL, GradinoOfTable1);
        var x = AbstractObstacle.getRing(0).transform.localPosition.x;
        // Each Update is blocked by one condition alone: first the bend with the countdown run
        // out, then the countdown with no bend.
        Global.after_delay = -1;
        Global.lunghezza_curva = 2;
        tunnel.Update();
        Global.lunghezza_curva = 0;
        Global.after_delay = 0;
        tunnel.Update();
        Assert.Equal(x, AbstractObstacle.getRing(0).transform.localPosition.x);
    }

    [Fact]
    public void OpeningTheScreenClearsARotationLeftRunning()
    {
        Global.is_rotating = true;
        SceneManager.LoadScene(GameScene.Name);
        Host.Step(2);
        Assert.False(Global.is_rotating);
    }

    // One placement through the per-frame step, with the placed pattern's draw and then the scheduler's draws.
    private void Place(params int[] draws)
    {
        // Below zero means a placement is due.
        Global.after_delay = -1;
        Draws.Script(draws);
        tunnel.Update();
    }
}
