using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A bend: the two newest rings and the next five recycled ones each go 9 units further aside.</summary>
public class Curva : AbstractObstacle
{
    private const int BendLength = 5;

    public override void invoke()
    {
        var d = SquareSides.Direction(Random.Range(0, 4));
        Global.direzione_curva = d;
        Global.lunghezza_curva = BendLength;
        var newest = getRing(0).transform;
        newest.position = newest.position + (d * 18f);
        var behind = getRing(1).transform;
        behind.position = behind.position + (d * 9f);
    }
}
