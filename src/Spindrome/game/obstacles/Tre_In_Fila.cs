/*
 * Parents a lead cube to the newest ring in a random quarter, gives it a Projectile and hangs two
 * more cubes on it, so the one component flies the whole row.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A row of three cubes along the tunnel axis in one quarter, flying at the player.</summary>
public class Tre_In_Fila : AbstractObstacle
{
    public override void invoke()
    {
        var c = takeSpareCubes(3, null);
        if (c == null)
        {
            return;
        }

        var lead = c[0].transform;
        lead.SetParent(getRing(0).transform);
        // The lead starts 40 units beyond the ring; the other two have negative z offsets and so
        // reach the player before it.
        lead.localPosition = Random.Range(0, 4) switch
        {
            0 => new Vector3(5f, 5f, 40f),
            1 => new Vector3(5f, -5f, 40f),
            2 => new Vector3(-5f, -5f, 40f),
            _ => new Vector3(-5f, 5f, 40f),
        };
        var projectile = c[0].AddComponent<Projectile>();
        projectile.speed = 80f;
        projectile.setup(7);
        c[1].transform.SetParent(lead);
        c[1].transform.localPosition = new Vector3(0f, 0f, -2f);
        c[2].transform.SetParent(lead);
        c[2].transform.localPosition = new Vector3(0f, 0f, -4f);
    }
}
