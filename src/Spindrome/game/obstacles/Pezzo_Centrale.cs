using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A tumbling cube in the middle of the free square that later slides into one quarter.</summary>
public class Pezzo_Centrale : AbstractObstacle
{
    private const float HalfDiagonal = 7.071068f;

    public override void invoke()
    {
        var (dx, dy) = Quarters.Of(Random.Range(0, 4));
        var c = takeSpareCubes(1, getRing(0).transform);
        if (c == null)
        {
            return;
        }

        var cube = c[0].transform;
        cube.localRotation = Quaternion.identity;
        cube.localPosition = Vector3.zero;
        slide(cube, new Vector3(dx, dy, 0f).normalized, 20f, HalfDiagonal, 13);
        c[0].AddComponent<AdditionalRotation>().activate();
    }
}
