using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>One cube of each wall of the newest ring stands in; the first of them later slides back into its wall.</summary>
public class Pezzo_Che_Rientra : AbstractObstacle
{
    public override void invoke()
    {
        var k = Random.Range(0, 8);
        var ring = getRing(0);
        showWallCubes(ring);
        pushInOneCubePerWall(ring, k, 1);
    }
}
