using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A wall pair of the newest ring sticks out into the free square.</summary>
public class Colonna_Che_Sporge : AbstractObstacle
{
    public override void invoke()
    {
        var s = Random.Range(0, 4);
        var ring = getRing(0);
        showWallCubes(ring);
        for (var k = 2 * s; k <= (2 * s) + 1; k++)
        {
            slide(wallCube(ring, k), inward(k), 10f, 10f, 11);
        }
    }
}
