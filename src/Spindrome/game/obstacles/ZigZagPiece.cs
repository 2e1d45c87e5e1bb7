using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A cube that draws a Z or an N across the free square, 10 units nearer the player than the newest ring.</summary>
public class ZigZagPiece : AbstractObstacle
{
    public override void invoke()
    {
        var a = Random.Range(0, 4);
        var b = Random.Range(0, 2);
        var c = takeSpareCubes(1, getRing(0).transform);
        if (c == null)
        {
            return;
        }

        var cube = c[0].transform;
        cube.localRotation = Quaternion.identity;
        var zigZag = c[0].AddComponent<ZigZag>();
        zigZag.distance = 10f;
        zigZag.speed = 50f;
        zigZag.setup(9);
        var start = a switch
        {
            0 => new Vector3(5f, 5f, -10f),
            1 => new Vector3(-5f, 5f, -10f),
            2 => new Vector3(5f, -5f, -10f),
            _ => new Vector3(-5f, -5f, -10f),
        };
        cube.localPosition = start;

        // From its corner the first leg runs along the edge toward the other side: across (a Z) or down/up (an N).
        var horizontal = start.x > 0f ? Vector3.left : Vector3.right;
        var vertical = start.y > 0f ? Vector3.down : Vector3.up;
        zigZag.direction = b == 1 ? horizontal : vertical;
    }
}
