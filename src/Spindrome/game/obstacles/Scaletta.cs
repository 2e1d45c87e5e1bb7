using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A two-step stair: one wall pair of the two newest rings slides in, by 5 on the nearer ring and by 10 on the newest.</summary>
public class Scaletta : AbstractObstacle
{
    public override void invoke()
    {
        var s = Random.Range(0, 4);
        step(getRing(1), s, 5f);
        step(getRing(0), s, 10f);
    }

    private static void step(GameObject ring, int s, float length)
    {
        showWallCubes(ring);
        for (var k = 2 * s; k <= (2 * s) + 1; k++)
        {
            slide(wallCube(ring, k), inward(k), length, length, 10);
        }
    }
}
