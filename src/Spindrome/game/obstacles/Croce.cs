using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A cross over two rings: the nearer closes top and bottom, the one 40 units farther right and left.</summary>
public class Croce : AbstractObstacle
{
    public override void invoke()
    {
        var i = Random.Range(0, 2);
        var p = getRing(4);
        var q = getRing(0);
        showWallCubes(p);
        showWallCubes(q);
        (GameObject Ring, int Cube)[] cubes = [(p, i), (q, i + 2), (p, i + 4), (q, i + 6)];
        foreach (var (ring, k) in cubes)
        {
            slide(wallCube(ring, k), inward(k), 10f, 10f, 6);
        }
    }
}
