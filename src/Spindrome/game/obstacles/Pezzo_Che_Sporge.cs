using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>One wall cube of the newest ring sticks out into the free square.</summary>
public class Pezzo_Che_Sporge : AbstractObstacle
{
    public override void invoke()
    {
        var k = Random.Range(0, 8);
        var ring = getRing(0);
        showWallCubes(ring);
        slide(wallCube(ring, k), inward(k), 10f, 10f, 11);
    }
}
