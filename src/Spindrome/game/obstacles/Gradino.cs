using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A step: the newest ring, and so the whole tunnel beyond it, stands 10 units aside.</summary>
public class Gradino : AbstractObstacle
{
    public override void invoke()
    {
        var d = Random.Range(0, 4);
        var newest = getRing(0).transform;
        newest.localPosition = newest.localPosition + (SquareSides.Direction(d) * 10f);
    }
}
