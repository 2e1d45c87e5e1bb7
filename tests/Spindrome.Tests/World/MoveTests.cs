using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Tests.World;

[Collection("ProcessState")]
public sealed class MoveTests : IDisposable
{
    private readonly GameSceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void WithoutInputTheCameraFliesStraightAtSpeed()
    {
        scene.StartRun(TRACK.SUPERLUMINAL, 67f);
        Menu_GUI.input_system = 0;
        var before = scene.Player.transform.position;

        scene.Host.Step(6);

        var after = scene.Player.transform.position;
        Assert.Equal(0f, after.x);
        Assert.Equal(0f, after.y);
        Assert.Equal(before.z + 67f * 6 * GameSceneFixture.FrameTime, after.z, 3);
    }

    [Theory]
    [InlineData(0f, 10f, 0f, true)]
    [InlineData(0f, 0f, -10f, true)]
    [InlineData(5f, 10f, 0f, false)]
    [InlineData(0f, 7.1f, 0f, false)]
    [InlineData(0f, 7.2f, 0f, true)]
    public void ARingCentreThatStepsAwayEndsTheRunOnTheNextFrame(float cameraX, float stepX, float stepY, bool dies)
    {
        scene.StartRun(TRACK.SUPERLUMINAL);
        var position = scene.Player.transform.position;
        scene.Player.transform.position = new Vector3(cameraX, 0, position.z);
        var ring = Global.rings[Global.array_index].transform;

        ring.position += new Vector3(stepX, stepY, 0);
        Assert.False(Move.morte);
        scene.Host.Step();

        Assert.Equal(dies, Move.morte);
        Assert.Equal(!dies, Move.play);
        if (!dies)
        {
            var camera = scene.Player.transform.position;
            Assert.InRange(camera.x, ring.position.x - 7f, ring.position.x + 7f);
        }
    }

    [Fact]
    public void NoBoundsDeathWhileTheTunnelTurns()
    {
        scene.StartRun(TRACK.MAELSTROM);
        Global.is_rotating = true;
        Global.rings[Global.array_index].transform.position += new Vector3(10, 0, 0);

        scene.Host.Step();

        Assert.False(Move.morte);
        Assert.True(Move.play);
    }

    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0.02f, 0f, 0.5f, 0f)]
    [InlineData(0f, -0.01f, 0f, -0.25f)]
    [InlineData(-3f, 0.5f, -1f, 1f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void TiltSteersByTheDistanceFromTheOrigin(float ax, float ay, float mx, float my)
    {
        scene.StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 1;
        Move.accelerometer_origin = new Vector3(0.1f, 0.2f, 0);
        scene.Host.acceleration = new Vector3(0.1f + ax, 0.2f + ay, 0);

        scene.Host.Step();

        Assert.Equal(mx, scene.Move.movement.x, 4);
        Assert.Equal(my, scene.Move.movement.y, 4);
    }

    [Fact]
    public void AFullTiltGivesLateralSpeedEighty()
    {
        scene.StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 1;
        scene.Host.acceleration = new Vector3(1, 0, 0);

        scene.Host.Step();

        Assert.Equal(80f * GameSceneFixture.FrameTime, scene.Player.transform.position.x, 4);
    }

    [Theory]
    [InlineData(true, 100f, -1f)]
    [InlineData(true, 639f, -1f)]
    [InlineData(true, 640f, 0f)]
    [InlineData(true, 641f, 1f)]
    [InlineData(false, 100f, 0f)]
    public void MixedSteersSidewaysByTheHalfOfTheScreenHeld(bool held, float x, float mx)
    {
        scene.StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 2;
        scene.Host.acceleration = new Vector3(0.5f, 0.04f, 0);
        scene.Host.SetPointer(new Vector2(x, 300), held);

        scene.Host.Step();

        Assert.Equal(mx, scene.Move.movement.x);
        Assert.Equal(1f, scene.Move.movement.y);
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
        scene.StartRun(TRACK.SUPERLUMINAL);
        Menu_GUI.input_system = 0;
        scene.Move.base_dpi = 5;
        scene.Move.offset_dpi = 7;
        for (var frame = 0; frame < pointer.Length / 2; frame++)
        {
            scene.Host.SetPointer(new Vector2(pointer[2 * frame], pointer[(2 * frame) + 1]), true);
            scene.Host.Step();
            Assert.Equal(expected[2 * frame], scene.Move.movement.x);
            Assert.Equal(expected[(2 * frame) + 1], scene.Move.movement.y);
        }
    }

    [Fact]
    public void NoSteeringAtMenuTime()
    {
        Menu_GUI.input_system = 1;
        scene.Host.acceleration = new Vector3(1, 1, 0);

        scene.Host.Step();

        Assert.Equal(Vector3.zero, scene.Move.movement);
    }
}
