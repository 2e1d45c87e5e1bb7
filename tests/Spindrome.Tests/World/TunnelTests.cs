/*
 * Checks the tunnel of 23 rings that is reused endlessly around the camera. Global.array_index
 * marks the oldest ring; a recycle places that ring 10 beyond the newest and moves the cursor on,
 * so the newest is at (array_index + 22) % 23. During play, recycles also score points, run the
 * bend and straight countdowns, and now and then make a progression step that changes speed, field
 * of view and colour. Tests set these static values after StartRun, then use StepRecycles to
 * advance by a number of recycles.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Tests.World;

[Collection("ProcessState")]
public sealed class TunnelTests : GameSceneTest
{
    [Fact]
    public void TheTunnelIsBuiltStraightWithHiddenWallCubesAndInactiveSpares()
    {
        Assert.Equal(23, Global.rings.Length);
        for (var i = 0; i < 23; i++)
        {
            var ring = Global.rings[i].transform;
            Assert.Equal(new Vector3(0, 0, 10 * i), ring.position);
            Assert.Same(Global.tunnel, ring.parent);
            // Children 0 to 7 are the wall cubes, hidden at first, and child 8 is the one shown.
            // Code that picks children by index relies on this order.
            Assert.Equal(9, ring.childCount);
            for (var c = 0; c < 8; c++)
            {
                Assert.Equal("cubes", ring.GetChild(c).tag);
                Assert.False(ring.GetChild(c).gameObject.activeSelf);
            }

            Assert.True(ring.GetChild(8).gameObject.activeSelf);
        }

        var spares = GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!.cubi_di_riserva;
        Assert.Equal(20, spares.Length);
        Assert.All(spares, s => Assert.True(s.tag == "temp_cubes" && !s.activeSelf && s.transform.parent == Global.tunnel));
    }

    [Fact]
    public void ReopeningTheScreenResetsTheCursorTheCountdownsAndTheDeathFlag()
    {
        // Each value differs from the one a fresh screen has, so a field that the reload fails to
        // reset is noticed.
        Global.array_index = 5;
        Global.after_delay = -3;
        Global.lunghezza_curva = 2;
        Global.is_rotating = true;
        Move.morte = true;

        SceneManager.LoadScene(GameScene.Name);
        Host.Step(2);

        Assert.Equal((0, 0, 0, false, false), (Global.array_index, Global.after_delay, Global.lunghezza_curva, Global.is_rotating, Move.morte));
        Assert.Equal(new Vector3(0, 0, 220), Global.rings[22].transform.position);
    }

    [Fact]
    public void ResetChildrenPositionsMovesTheCubesBackFromItsSecondCallOn()
    {
        var ring = Global.rings[3].GetComponent<Ring>()!;
        var cube = ring.figli[2];
        cube.localPosition = new Vector3(1, 2, 3);

        // The first call only shows the eight cubes and hides the ninth child, leaving the moved
        // cube at (1, 2, 3). The second call is the one that puts it at (15, 5, 0).
        ring.reset_children_positions();
        Assert.Equal(new Vector3(1, 2, 3), cube.localPosition);
        Assert.All(ring.figli[..8], c => Assert.True(c.gameObject.activeSelf));
        Assert.False(ring.figli[8].gameObject.activeSelf);

        ring.reset_children_positions();
        Assert.Equal(new Vector3(15, 5, 0), cube.localPosition);

        // Reverses the switch of visibility: the eight cubes are hidden and the ninth child is
        // shown again.
        ring.optimize_ring();
        Assert.Equal([false, false, false, false, false, false, false, false, true], ring.figli.Select(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void AtMenuTimeTheTunnelRecyclesStraightWithoutCountdownOrScore()
    {
        // A pending bend to the right is set up, yet outside a run it must neither shift a ring
        // nor count down.
        Global.lunghezza_curva = 4;
        Global.direzione_curva = Vector3.right;
        Move.speed = 300;

        for (var i = 0; i < 3; i++)
        {
            StepRecycles(10);
        }

        Assert.Equal(4, Global.lunghezza_curva);
        Assert.Equal(0, Global.after_delay);
        Assert.Equal(0, Menu_GUI.punteggio);
        // Thirty recycles go once round the 23 rings and seven further, so array order no longer
        // matches distance. Sorting by z lets the even spacing of 10 be checked.
        var zs = Global.rings.Select(r => r.transform.position).OrderBy(p => p.z).ToArray();
        for (var i = 0; i < zs.Length; i++)
        {
            Assert.Equal(new Vector3(0, 0, zs[0].z + 10 * i), zs[i]);
        }
    }

    [Fact]
    public void ABendPausesTheCountdownAndOffsetsEachRingByNine()
    {
        StartRun(TRACK.SUPERLUMINAL);
        Global.after_delay = 5;
        Global.lunghezza_curva = 3;
        Global.direzione_curva = Vector3.up;

        for (var bent = 1; bent <= 3; bent++)
        {
            // Both rings are picked before the step because the recycle moves the cursor. With the
            // cursor at 0 the newest ring is 22.
            var newest = Global.rings[(Global.array_index + 22) % 23].transform.position;
            var recycled = Global.rings[Global.array_index].transform;
            StepRecycles(1);
            // Each bent ring sits 9 up and 10 ahead of the one before. Meanwhile lunghezza_curva
            // falls from 3 to 0 and after_delay waits at 5.
            Assert.Equal(newest + new Vector3(0, 9, 10), recycled.position);
            Assert.Equal(5, Global.after_delay);
            Assert.Equal(3 - bent, Global.lunghezza_curva);
        }

        var last = Global.rings[(Global.array_index + 22) % 23].transform.position;
        var straight = Global.rings[Global.array_index].transform;
        StepRecycles(1);
        Assert.Equal(last + new Vector3(0, 0, 10), straight.position);
        // With the bend used up, the next ring goes straight ahead and after_delay starts to fall,
        // from 5 to 4.
        Assert.Equal(4, Global.after_delay);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(21)]
    [InlineData(22)]
    public void AfterALongFrameTheRingsStillFollowEachOtherTenApart(int cursor)
    {
        StartRun(TRACK.PRACTICE, 105f);
        // The frame limit makes a cursor that never arrives fail the test instead of looping
        // forever.
        Assert.True(Host.StepUntil(() => Global.array_index == cursor, 10_000));

        // A third of a second at full speed leaves three or four rings behind the camera at once, across the
        // end of the ring array when the cursor is near it.
        Host.timeStep = 1f / 3f;
        Host.Step();
        Host.timeStep = FrameTime;
        Host.Step(5);

        var oldest = Oldest.position.z;
        // The oldest ring must be back within 5 of the camera, so rings left behind by the long
        // frame have been caught up with. The loop then follows the cursor order across the array
        // end.
        Assert.InRange(oldest, Player.transform.position.z - 5f, Player.transform.position.z + 5f);
        for (var i = 1; i < 23; i++)
        {
            Assert.Equal(oldest + (10 * i), Global.rings[(Global.array_index + i) % 23].transform.position.z);
        }
    }

    [Fact]
    public void TheFirstProgressionStepComesOnTheEleventhPlayRecycleThenEveryTen()
    {
        StartRun(TRACK.SUPERLUMINAL);
        var steps = new List<int>();
        var speed = Move.speed;
        for (var recycle = 1; recycle <= 31; recycle++)
        {
            StepRecycles(1);
            // A change of speed reveals a progression step, as the speed is still well below its
            // limit during these 31 recycles.
            if (Move.speed != speed)
            {
                steps.Add(recycle);
                speed = Move.speed;
            }
        }

        Assert.Equal([11, 21, 31], steps);
        Assert.Equal(31, Menu_GUI.punteggio);
    }

    /// <summary>
    /// Each band is 150 points wide and blends evenly between its end colours: 75 is halfway from
    /// red to yellow, 0.5 * 0.92156863 = 0.46078432. From 750 the tunnel fades from magenta to
    /// black while the text goes to white, so the two differ only there.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(75, 1f, 0.46078432f, 0.007843138f, 1f, 0.46078432f, 0.007843138f)]
    [InlineData(149, 1f, 0.91542482f, 0.015581700f, 1f, 0.91542482f, 0.015581700f)]
    [InlineData(150, 1f, 0.92156863f, 0.015686275f, 1f, 0.92156863f, 0.015686275f)]
    [InlineData(300, 0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(450, 0f, 1f, 1f, 0f, 1f, 1f)]
    [InlineData(600, 0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(675, 0.5f, 0f, 1f, 0.5f, 0f, 1f)]
    [InlineData(750, 1f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(825, 0.5f, 0f, 0.5f, 1f, 0.5f, 1f)]
    [InlineData(899, 0.0066667f, 0f, 0.0066667f, 1f, 0.9933333f, 1f)]
    public void SuperluminalColourBands(int score, float r, float g, float b, float textR, float textG, float textB)
    {
        var (material, text) = TunnelColours();
        StartRun(TRACK.SUPERLUMINAL);
        // A counter of 10 makes the very next recycle a progression step. The colour uses the
        // score as set here, before that recycle adds its own point.
        Ring.counter = 10;
        Menu_GUI.punteggio = score;

        StepRecycles(1);

        AssertColour(new Color(r, g, b), material.GetColor("_Color"));
        AssertColour(new Color(r, g, b), Global.m2!.GetColor("_Color"));
        AssertColour(new Color(textR, textG, textB), text.color);
    }

    [Theory]
    [InlineData(TRACK.SUPERLUMINAL, 900)]
    [InlineData(TRACK.SUPERLUMINAL, 5000)]
    [InlineData(TRACK.MAELSTROM, 100)]
    [InlineData(TRACK.PRACTICE, 100)]
    public void NoColourChangeFromNineHundredOrOffTheSuperluminalTrack(TRACK track, int score)
    {
        var (material, text) = TunnelColours();
        StartRun(track);
        Ring.counter = 10;
        Menu_GUI.punteggio = score;

        StepRecycles(1);

        // Grey belongs to none of the bands, so finding it unchanged shows that no colour was
        // applied.
        AssertColour(new Color(0.25f, 0.25f, 0.25f), material.GetColor("_Color"));
        AssertColour(new Color(0.25f, 0.25f, 0.25f), text.color);
    }

    /// <summary>
    /// The speed gain fits 16 / speed, or 20 / speed with hyper: 67 + 16 / 67 = 67.238806 and 80 +
    /// 20 / 80 = 80.25. The limits of 160 and 105 are tested before the gain, so 159.9 may pass to
    /// 160.32; a value at or over its limit is set to the limit by a step.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 100.42f, 67f, 67.238806f)]
    [InlineData(true, 100f, 100.3f, 80f, 80.25f)]
    [InlineData(false, 159.9f, 160.32f, 104.9f, 105.052525f)]
    [InlineData(false, 160f, 160f, 105f, 105f)]
    [InlineData(true, 160.2f, 160f, 110f, 105f)]
    public void FieldOfViewAndSpeedRiseToTheirLimits(bool hyper, float fov, float expectedFov, float speed, float expectedSpeed)
    {
        StartRun(TRACK.PRACTICE, speed, hyper);
        Camera.fieldOfView = fov;
        Ring.counter = 10;

        StepRecycles(1);

        Assert.Equal(expectedFov, Camera.fieldOfView, 4);
        Assert.Equal(expectedSpeed, Move.speed, 4);
    }

    [Fact]
    public void SpeedApproachesTheLimitInEverSmallerStepsAndIsHeldThere()
    {
        StartRun(TRACK.PRACTICE, 100f);
        var previousStep = float.MaxValue;
        var speed = Move.speed;
        // Steps shrink as the speed grows, starting at 16 / 100 = 0.16. The loop can end slightly
        // above 105, and the extra step after it brings the speed to exactly 105.
        while (speed < 105f)
        {
            Ring.counter = 10;
            StepRecycles(1);
            var step = Move.speed - speed;
            Assert.InRange(step, 0f, previousStep);
            previousStep = step;
            speed = Move.speed;
        }

        Ring.counter = 10;
        StepRecycles(1);
        Assert.Equal(105f, Move.speed);
    }

    private static (Material Material, ScreenText Text) TunnelColours()
    {
        var grey = new Color(0.25f, 0.25f, 0.25f);
        Global.m = new Material(Global.shader);
        Global.m2 = new Material(Global.shader);
        var score = new GameObject("Score");
        var text = score.AddComponent<ScreenText>();
        Menu_GUI.score = score;
        // Runs after the materials and the score text exist, because it writes to all three. The
        // grey is the known starting colour that later checks compare with.
        Global.changeFullColor(grey);
        return (Global.m, text);
    }

    private static void AssertColour(Color expected, Color actual)
    {
        // Blended channels are compared to five decimals because of float rounding; alpha is not
        // compared.
        Assert.Equal(expected.r, actual.r, 5);
        Assert.Equal(expected.g, actual.g, 5);
        Assert.Equal(expected.b, actual.b, 5);
    }
}
