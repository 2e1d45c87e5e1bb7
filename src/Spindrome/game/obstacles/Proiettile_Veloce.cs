using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>Three cubes as one fast block filling one half of the free square.</summary>
public class Proiettile_Veloce : AbstractObstacle
{
    public override void invoke()
    {
        var ring = getRing(0);
        var c = takeSpareCubes(3, null);
        if (c == null)
        {
            return;
        }

        var lead = c[0].AddComponent<Projectile>();
        c[0].transform.SetParent(ring.transform);
        lead.speed = 80f;
        lead.setup(7);
        c[1].transform.SetParent(c[0].transform);
        c[2].transform.SetParent(c[0].transform);
        var g = Random.Range(0, 4);
        var vertical = g % 2 == 0;
        // g picks the half of the free square: top, right, bottom, left.
        c[0].transform.localPosition = 5f * SquareSides.Direction(g + 2);
        c[1].transform.localPosition = vertical ? new Vector3(-0.5f, 0f, 1f) : new Vector3(0f, 0.5f, 1f);
        c[2].transform.localPosition = vertical ? new Vector3(0.5f, 0f, 1f) : new Vector3(0f, -0.5f, 1f);
    }
}
