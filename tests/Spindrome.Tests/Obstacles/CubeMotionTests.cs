/*
 * Steps the cube animations through exact frame counts and compares where they stand. Circling,
 * RollingPair and Running put an animation on a bare object; its fields are set before the first
 * step, and Host.Step then advances it. The default frame is a sixtieth of a second, from which
 * the frame counts follow. Move.speed and Move.morte are static, so setting them affects every
 * motion in the scene.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Tests.World;
using static Spindrome.Tests.Obstacles.RunningAnimations;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class CubeMotionTests : GameSceneTest
{
    private Rotation Circling(short direction, short verso, float speed)
    {
        var rotation = Running<Rotation>(new GameObject("cube"));
        (rotation.direction, rotation.verso, rotation.speed) = (direction, verso, speed);
        return rotation;
    }

    /// <summary>
    /// The direction number names the movement: 0 down, 1 left, 2 up, 3 right. The sign of verso
    /// picks the side it runs along, so direction 0 starts at (5, 5) with verso 1 and at (-5, 5)
    /// with verso -1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 5)]
    [InlineData(1, 1, 5, -5)]
    [InlineData(2, 1, -5, -5)]
    [InlineData(3, 1, -5, 5)]
    [InlineData(0, -1, -5, 5)]
    [InlineData(1, -1, 5, 5)]
    [InlineData(2, -1, 5, -5)]
    [InlineData(3, -1, -5, -5)]
    public void ARotationBeginsOnTheCornerWhereItsLegStarts(short direction, short verso, float x, float y)
    {
        // With speed 0 the cube cannot leave its corner, so the first frame shows the starting
        // place itself.
        var rotation = Circling(direction, verso, 0f);
        Host.Step();
        Assert.Equal(new Vector3(x, y, 0f), rotation.transform.localPosition);
    }

    /// <summary>
    /// Corners are flat x, y pairs, five per row, one more than a full circuit. Direction grows
    /// with verso 1 and falls with verso -1, wrapping between 0 and 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { -5f, 5f, 5f, 5f, 5f, -5f, -5f, -5f, -5f, 5f })]
    [InlineData(1, -1, new[] { -5f, 5f, -5f, -5f, 5f, -5f, 5f, 5f, -5f, 5f })]
    public void ARotationRunsTheCornersInItsSense(short direction, short verso, float[] corners)
    {
        var rotation = Circling(direction, verso, 15f);
        var visited = new List<float>();
        var leg = rotation.direction;
        // Five legs of 10 units at speed 15 take about 3.3 seconds; the 20-second bound only stops
        // a cube that never turns.
        for (var frame = 0; frame < 60 * 20 && visited.Count < corners.Length; frame++)
        {
            Host.Step();
            // Direction changes in the same frame that reaches the corner, so the position read
            // here must be the corner itself.
            if (rotation.direction != leg)
            {
                leg = rotation.direction;
                visited.Add(rotation.transform.localPosition.x);
                visited.Add(rotation.transform.localPosition.y);
            }
        }

        Assert.Equal(corners, visited);
    }

    [Fact]
    public void AFrameThatWouldPassACornerLeavesTheCubeExactlyOnItAndTheNextLegStartsAfter()
    {
        Host.timeStep = 0.1f;
        // One frame covers 0.1 × 103 = 10.3 units on a leg of 10. The extra 0.3 is dropped, not
        // carried into the next leg.
        var rotation = Circling(0, 1, 103f);

        Host.Step();
        Assert.Equal(new Vector3(5f, -5f, 0f), rotation.transform.localPosition);
        Assert.Equal(1, rotation.direction);
        Host.Step();
        Assert.Equal(new Vector3(-5f, -5f, 0f), rotation.transform.localPosition);
        Assert.Equal(2, rotation.direction);
    }

    /// <summary>
    /// Four starting corners times two first directions give eight paths. From (5, 5, -10) going
    /// left, the edge is (-5, 5, -10), the diagonal leads to (5, -5, 0), and the last leg ends at
    /// (-5, -5, 0).
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> ZigZagPaths()
    {
        var data = new TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3>();
        foreach (var start in new[] { new Vector3(5, 5, -10), new Vector3(-5, 5, -10), new Vector3(5, -5, -10), new Vector3(-5, -5, -10) })
        {
            var across = start.x > 0 ? Vector3.left : Vector3.right;
            var upOrDown = start.y > 0 ? Vector3.down : Vector3.up;
            foreach (var first in new[] { across, upOrDown })
            {
                var edge = start + (first * 10f);
                var corner = new Vector3(-edge.x, -edge.y, 0f);
                data.Add(start, first, edge, corner, corner + (first * 10f));
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ZigZagPaths))]
    public void EveryZigZagLegEndsExactlyOnItsEndPoint(Vector3 start, Vector3 first, Vector3 edge, Vector3 corner, Vector3 end)
    {
        var cube = new GameObject("cube");
        cube.transform.localPosition = start;
        var zigZag = Running<ZigZag>(cube);
        (zigZag.direction, zigZag.distance, zigZag.speed) = (first, 10f, 50f);

        var legEnds = new List<Vector3>();
        var round = 0;
        // The three legs total about 37 units, under a second at speed 50, so the remaining frames
        // show that the cube stays at its end.
        for (var frame = 0; frame < 300; frame++)
        {
            Host.Step();
            if (zigZag.round != round)
            {
                round = zigZag.round;
                legEnds.Add(cube.transform.localPosition);
            }
        }

        // The round counter rises after the first and second legs only, so the third end point is
        // taken after the loop.
        legEnds.Add(cube.transform.localPosition);
        Exactly(edge, legEnds[0]);
        Exactly(corner, legEnds[1]);
        Exactly(end, legEnds[2]);
        Assert.Equal(2, zigZag.round);
    }

    [Fact]
    public void RollingAtSixtyFramesPerSecondCompletesATipOnTheTwentyThirdFrameWithoutResidualAngle()
    {
        var (pivot, cubes) = RollingPair();
        var start = pivot.position;

        // Each frame turns 4 degrees, so 22 frames give -88. The 23rd would reach -92, but the tip
        // ends at 90: the rotation is cleared and the pivot moves 10 units nearer.
        Host.Step(22);
        Assert.Equal(-88f, NormalisedX(pivot.localEulerAngles.x), 2);
        Host.Step();
        Assert.Equal(Quaternion.identity, pivot.localRotation);
        Assert.Equal(start.z - 10f, pivot.position.z, 4);

        // A second tip takes the same 23 frames, which it would not if the 2 surplus degrees were
        // carried over.
        Host.Step(23);
        Assert.Equal(Quaternion.identity, pivot.localRotation);
        Assert.Equal(start.z - 20f, pivot.position.z, 4);
        Assert.All(cubes, c => Assert.Same(pivot, c.parent));
    }

    [Fact]
    public void RollingResetReturnsBothCubesAndDestroysThePivot()
    {
        var (pivot, cubes) = RollingPair();
        Host.Step(5);

        // The cubes go back under the tunnel inactive and unrotated, so destroying the pivot does
        // not take them along.
        pivot.GetComponent<Rolling>()!.reset_cube();
        Host.Step();
        Assert.All(cubes, c => Assert.True(c.parent == Global.tunnel && !c.gameObject.activeSelf && c.localRotation == Quaternion.identity));
        Assert.Null(GameObject.Find("pivot"));
    }

    [Fact]
    public void TumblingAtSpeedEightyEndsAfterTwoAndAQuarterSecondsBackAtNoRotation()
    {
        Move.speed = 80f;
        var cube = new GameObject("cube");
        Draws.Script(1, 0, 1);
        cube.AddComponent<AdditionalRotation>().activate();

        // 2.25 seconds is 135 frames, so frame 130 is still tumbling and frame 138 is past the
        // end, where the component has removed itself.
        Host.Step(130);
        Assert.NotNull(cube.GetComponent<AdditionalRotation>());
        Assert.NotEqual(Quaternion.identity, cube.transform.localRotation);
        Host.Step(8);
        Assert.Null(cube.GetComponent<AdditionalRotation>());
        Assert.Equal(Quaternion.identity, cube.transform.localRotation);
    }

    [Fact]
    public void WithTheDeathFlagSetTheMotionsFreezeAndTheTumbleKeepsItsOrientation()
    {
        var rotation = Circling(0, 1, 15f);
        var zigZagCube = new GameObject("zigzag");
        var zigZag = Running<ZigZag>(zigZagCube);
        (zigZag.direction, zigZag.distance, zigZag.speed) = (Vector3.left, 10f, 50f);
        var tumbling = new GameObject("tumbling");
        Move.speed = 80f;
        tumbling.AddComponent<AdditionalRotation>().activate();
        var (pivot, _) = RollingPair();
        // Five frames bring the motions into mid-course before the flag is set, so a reset to the
        // start would show as a difference.
        Host.Step(5);

        Move.morte = true;
        var held = (rotation.transform.localPosition, zigZagCube.transform.localPosition, tumbling.transform.localRotation, pivot.localRotation);
        Host.Step(10);
        Assert.Equal(held, (rotation.transform.localPosition, zigZagCube.transform.localPosition, tumbling.transform.localRotation, pivot.localRotation));
        Assert.Null(tumbling.GetComponent<AdditionalRotation>());
    }

    /// <summary>
    /// In world space the cubes stand at (-5, -5, 105) and (5, -5, 105), above and behind the
    /// pivot, which is the line they tip over.
    /// </summary>
    private static (Transform Pivot, Transform[] Cubes) RollingPair()
    {
        var pivot = new GameObject("pivot").transform;
        pivot.position = new Vector3(0f, -10f, 100f);
        Running<Rolling>(pivot.gameObject);
        var cubes = new[] { new GameObject("a").transform, new GameObject("b").transform };
        cubes[0].SetParent(pivot, false);
        cubes[0].localPosition = new Vector3(-5f, 5f, 5f);
        cubes[1].SetParent(pivot, false);
        cubes[1].localPosition = new Vector3(5f, 5f, 5f);
        return (pivot, cubes);
    }

    /// <summary>
    /// Euler angles may come back as 0 to 360; 272 becomes -88.
    /// </summary>
    private static float NormalisedX(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>
    /// Compares the float components themselves, so the result does not depend on how Vector3
    /// defines equality.
    /// </summary>
    private static void Exactly(Vector3 expected, Vector3 actual) =>
        Assert.Equal((expected.x, expected.y, expected.z), (actual.x, actual.y, actual.z));
}
