/*
 * Drives the game scene one frame at a time and checks what the camera and the static Move state
 * look like afterwards. A test starts a run, sets the input mode, acceleration or pointer, steps
 * the host, then reads Move.movement, Move.morte, Move.play or the camera position. The last test
 * leaves out StartRun to see menu time. Since game state is static, the class belongs to the
 * "ProcessState" collection, whose tests xUnit does not run in parallel with one another.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Tests.World;

[Collection("ProcessState")]
public sealed class MoveTests : GameSceneTest
{
    [Fact]
    public void WithoutInputTheCameraFliesStraightAtSpeed()
    {
        StartRun(TRACK.SUPERLUMINAL, 67f);
        Menu_GUI.input_system = 0;
        var before = Player.transform.position;

        // Six frames at 67 units a second must add up to 67 * 6 * FrameTime along z, while x and y
        // stay exactly 0.
        Host.Step(6);

        var after = Player.transform.position;
        Assert.Equal(0f, after.x);
        Assert.Equal(0f, after.y);
        Assert.Equal(before.z + 67f * 6 * FrameTime, after.z, 3);
    }

    /// <summary>
    /// What counts is the distance between camera and ring centre, not the step itself: a camera at
    /// 5 with a centre moved to 10 is only 5 off and lives. Sideways, 7.1 is survived and 7.2 is
    /// not; the second row shows that height counts too.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, true)]
    [InlineData(0f, 0f, -10f, true)]
    [InlineData(5f, 10f, 0f, false)]
    [InlineData(0f, 7.1f, 0f, false)]
    [InlineData(0f, 7.2f, 0f, true)]
    public void ARingCentreThatStepsAwayEndsTheRunOnTheNextFrame(float cameraX, float stepX, float stepY, bool dies)
    {
        StartRun(TRACK.SUPERLUMINAL);
        var position = Player.transform.position;
        Player.transform.position = new Vector3(cameraX, 0, position.z);
        var ring = Global.rings[Global.array_index].transform;

        ring.position += new Vector3(stepX, stepY, 0);
        // Moving the ring does not set the flag by itself; the check happens inside the next
        // frame.
        Assert.False(Move.morte);
        Host.Step();

        Assert.Equal(dies, Move.morte);
        Assert.Equal(!dies, Move.play);
        if (!dies)
        {
            var camera = Player.transform.position;
            // A survivor is pulled back to within 7 of the centre. With the centre at 7.1, a
            // camera that started at 0 must end at 0.1 or more.
            Assert.InRange(camera.x, ring.position.x - 7f, ring.position.x + 7f);
        }
    }

    [Fact]
    public void ABoundsDeathKeepsTheDeathStepBack()
    {
        StartRun(TRACK.SUPERLUMINAL);
        var before = Player.transform.position;
        Global.rings[Global.array_index].transform.position += new Vector3(10, 0, 0);

        Host.Step();

        Assert.True(Move.morte);
        // The dying frame still makes its forward move of 67 * FrameTime, and the death adds a
        // step of 4 back, so both terms are in the expected z.
        Assert.Equal(before.z - 4f + (67f * FrameTime), Player.transform.position.z, 3);
    }

    [Fact]
    public void NoBoundsDeathWhileTheTunnelTurns()
    {
        StartRun(TRACK.MAELSTROM);
        Global.is_rotating = true;
        // The same sideways step of 10 is deadly when Global.is_rotating is false, so survival
        // here comes from that flag alone.
        Global.rings[Global.array_index].transform.position += new Vector3(10, 0, 0);

        Host.Step();

        Assert.False(Move.morte);
        Assert.True(Move.play);
    }

    /// <summary>
    /// The rows fit 25 times the distance from the origin, limited to -1 to 1 on each axis: 0.02
    /// gives 0.5 and -0.01 gives -0.25, while 0.5 would give 12.5 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0.02f, 0f, 0.5f, 0f)]
    [InlineData(0f, -0.01f, 0f, -0.25f)]
    [InlineData(-3f, 0.5f, -1f, 1f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void TiltSteersByTheDistanceFromTheOrigin(float ax, float ay, float mx, float my)
    {
        StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 1;
        // A non-zero origin makes the subtraction visible: in the last row the raw reading is
        // (0.1, 0.2), yet the movement must be zero.
        Move.accelerometer_origin = new Vector3(0.1f, 0.2f, 0);
        Host.acceleration = new Vector3(0.1f + ax, 0.2f + ay, 0);

        Host.Step();

        Assert.Equal(mx, Move.movement.x, 4);
        Assert.Equal(my, Move.movement.y, 4);
    }

    [Fact]
    public void AFullTiltGivesLateralSpeedEighty()
    {
        StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 1;
        Host.acceleration = new Vector3(1, 0, 0);

        Host.Step();

        // The tilt saturates at a movement of 1, so the sideways distance after one frame is the
        // full lateral speed times the frame time.
        Assert.Equal(80f * FrameTime, Player.transform.position.x, 4);
    }

    /// <summary>
    /// Pixel 640 is the neutral middle: 639 steers fully left and 641 fully right, with no steps
    /// between. Without a press the position is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, 100f, -1f)]
    [InlineData(true, 639f, -1f)]
    [InlineData(true, 640f, 0f)]
    [InlineData(true, 641f, 1f)]
    [InlineData(false, 100f, 0f)]
    public void MixedSteersSidewaysByTheHalfOfTheScreenHeld(bool held, float x, float mx)
    {
        StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 2;
        // The sideways tilt of 0.5 would steer fully right in tilt mode, so an expected -1 or 0
        // proves that x comes from the pointer. Height still comes from the tilt: 0.04 * 25 = 1.
        Host.acceleration = new Vector3(0.5f, 0.04f, 0);
        SetPointer(x, 300, held);

        Host.Step();

        Assert.Equal(mx, Move.movement.x);
        Assert.Equal(1f, Move.movement.y);
    }

    /// <summary>Pointer positions frame by frame (from a press at 100, 100) and the movement each frame gives.</summary>
    public static TheoryData<float[], float[]> TouchDrags => new()
    {
        // Within base_dpi (5) of the anchor: no steering.
        { [100, 100, 105, 100, 100, 105], [0, 0, 0, 0, 0, 0] },
        // Past it to the right: full rate; the anchor trails 7 behind, so holding still keeps steering.
        { [100, 100, 106, 100, 106, 100], [0, 0, 1, 0, 1, 0] },
        // Back towards the trailing anchor (99) stops, then past it to the left steers left.
        { [100, 100, 106, 100, 104, 100, 93, 100], [0, 0, 1, 0, 0, 0, -1, 0] },
        // A diagonal drag steers both ways.
        { [100, 100, 110, 110], [0, 0, 1, 1] },
        // Mostly upward: the sideways anchor is re-centred to the pointer, so a later small sideways move does nothing.
        { [100, 100, 103, 120, 106, 120], [0, 0, 0, 1, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(TouchDrags))]
    public void TouchSteersWhileThePointerOutrunsItsTrailingAnchor(float[] pointer, float[] expected)
    {
        StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 0;
        Move.base_dpi = 5;
        Move.offset_dpi = 7;
        // Both arrays hold an x and a y for each frame, so frame 1 uses indexes 2 and 3. In the
        // last drag the sideways anchor moves to 103, leaving 106 only 3 away; measured from 100
        // it would be 6 and would steer.
        for (var frame = 0; frame < pointer.Length / 2; frame++)
        {
            SetPointer(pointer[2 * frame], pointer[(2 * frame) + 1], true);
            Host.Step();
            Assert.Equal(expected[2 * frame], Move.movement.x);
            Assert.Equal(expected[(2 * frame) + 1], Move.movement.y);
        }
    }

    /// <summary>
    /// No run is started, so a tilt that would steer fully on both axes must leave the movement at
    /// zero.
    /// </summary>
    [Fact]
    public void NoSteeringAtMenuTime()
    {
        Menu_GUI.input_system = 1;
        Host.acceleration = new Vector3(1, 1, 0);

        Host.Step();

        Assert.Equal(Vector3.zero, Move.movement);
    }
}
