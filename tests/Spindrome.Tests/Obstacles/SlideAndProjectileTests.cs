/*
 * Runs LinearTranslation and Projectile on single cubes through the engine's frame steps. Running
 * adds each animation already active, so motion begins without a wait in the list. The projectile
 * tests borrow cubes from the tunnel's spares through Spares and then check where they end up:
 * back under the tunnel, or held in place after death.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Tests.World;
using static Spindrome.Tests.Obstacles.RunningAnimations;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class SlideAndProjectileTests : GameSceneTest
{
    [Fact]
    public void ASlideOfTenAtSpeedTwentyMovesPointSixPerFrameAndEndsClampedOnTheEndPoint()
    {
        Host.timeStep = 0.03f;
        var cube = new GameObject("cube");
        cube.transform.localPosition = new Vector3(3f, 4f, 5f);
        var slide = Running<LinearTranslation>(cube);
        (slide.direction, slide.speed, slide.distance) = (Vector3.left, 20f, 10f);

        Host.Step();
        Assert.Equal(3f - 0.6f, cube.transform.localPosition.x, 5);
        // 17 steps of 20 * 0.03 = 0.6 make 10.2, so the cube is 0.2 past its end for one frame;
        // the next step puts it back on 3 - 10 = -7.
        Host.Step(16);
        Assert.Equal(3f - 10.2f, cube.transform.localPosition.x, 4);
        Host.Step();
        Assert.Equal(new Vector3(-7f, 4f, 5f), cube.transform.localPosition);
        Assert.Equal(-7f, cube.transform.localPosition.x);

        Host.Step(5);
        Assert.Equal(-7f, cube.transform.localPosition.x);
        Assert.Equal(new Vector3(3f, 4f, 5f), slide.partenza);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AProjectileBehindThePlayerReturnsItselfAndItsChildrenInactiveUnderTheTunnel(int children)
    {
        var cubes = Spares(1 + children);
        var lead = cubes[0];
        // Wide of the player's box: a projectile that touches the player ends the run instead.
        lead.transform.position = Player.transform.position + new Vector3(7f, 7f, 10f);
        foreach (var child in cubes.Skip(1))
        {
            // Placed before parenting, so each child starts at the lead's own position.
            child.transform.position = lead.transform.position;
            child.transform.SetParent(lead.transform);
        }

        var projectile = Running<Projectile>(lead);
        projectile.speed = 50f;

        Assert.True(Host.StepUntil(() => !lead.activeSelf, 200));
        Host.Step();
        // The return comes about 20 units behind the player; the 1 is slack for where a frame
        // happens to land.
        Assert.True(lead.transform.position.z < Player.transform.position.z - 20f + 1f);
        // The children must hang directly under the tunnel again, not under the lead.
        Assert.All(cubes, c => Assert.True(!c.activeSelf && c.transform.parent == Global.tunnel));
        Assert.Null(lead.GetComponent<Projectile>());
    }

    [Fact]
    public void WithTheDeathFlagSetAnActiveProjectileStopsInPlace()
    {
        var lead = Spares(1)[0];
        lead.transform.position = new Vector3(0f, 0f, 50f);
        Running<Projectile>(lead).speed = 50f;
        Host.Step(3);

        Move.morte = true;
        // Read after the flag is set but before another step, so even one frame of further motion
        // would show.
        var held = lead.transform.position;
        Host.Step(100);
        Assert.Equal(held, lead.transform.position);
        Assert.True(lead.activeSelf);
        Assert.NotNull(lead.GetComponent<Projectile>());
    }

    private static GameObject[] Spares(int count)
    {
        var cubes = GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!.cubi_di_riserva.Take(count).ToArray();
        foreach (var cube in cubes)
        {
            // The cubes must be active, or a wait for the lead to become inactive would end at
            // once.
            cube.SetActive(true);
        }

        return cubes;
    }
}
