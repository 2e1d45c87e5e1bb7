using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>One cube of each wall of the newest ring stands in; the first two later slide back into their walls.</summary>
public class Pezzi_Che_Rientrano : AbstractObstacle
{
    public override void invoke()
    {
        var k = Random.Range(0, 8);
        var ring = getRing(0);
        showWallCubes(ring);
        pushInOneCubePerWall(ring, k, 2);
    }
}
