using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A diagonal step: the newest ring stands 10 units aside on both axes, a cube closing its far corner.</summary>
public class GradinoAngolo : AbstractObstacle
{
    public override void invoke()
    {
        var (dx, dy) = Quarters.Of(Random.Range(0, 4));
        var ring = getRing(0).transform;
        var c = takeSpareCubes(1, ring);
        if (c == null)
        {
            return;
        }

        c[0].transform.localPosition = new Vector3(-15f * dx, -15f * dy, 0f);
        ring.localPosition = ring.localPosition + (new Vector3(dx, dy, 0f) * 10f);
    }
}
