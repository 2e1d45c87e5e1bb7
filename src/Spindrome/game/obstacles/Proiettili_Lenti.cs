/*
 * Deals four spare cubes at random onto the quarters, staggers them in depth beyond the newest
 * ring and flies them as one group. Placement and swaps must come before the staggering, because
 * swapPositions exchanges whole positions, depth included.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>Four slow cubes, one per quarter of the free square, arriving one after another 30 units apart.</summary>
public class Proiettili_Lenti : AbstractObstacle
{
    public override void invoke()
    {
        var q = freeSpareCubes(4);
        if (q == null)
        {
            return;
        }

        var r = getRing(0).transform.position;
        var a = Random.Range(0, 2);
        q[a].transform.position = r + new Vector3(-5f, 5f, 90f);
        q[1 - a].transform.position = r + new Vector3(5f, 5f, 90f);
        var f = Random.Range(0, 2);
        q[f + 2].transform.position = r + new Vector3(5f, -5f, 90f);
        q[3 - f].transform.position = r + new Vector3(-5f, -5f, 90f);
        if (Random.Range(0, 2) == 1)
        {
            swapPositions(q[0], q[2]);
        }

        if (Random.Range(0, 2) == 1)
        {
            swapPositions(q[1], q[3]);
        }

        // The index alone sets the depth: q[0] to q[3] stand 90, 120, 150 and 180 units beyond the
        // ring, whichever quarters they drew.
        for (var j = 0; j < 4; j++)
        {
            q[j].SetActive(true);
            q[j].transform.position = q[j].transform.position + new Vector3(0f, 0f, 30f * j);
        }

        var lead = q[3].AddComponent<Projectile>();
        lead.speed = 50f;
        lead.setup(1);
        // As children of q[3] the other three follow its Projectile, so one component moves the
        // whole group.
        for (var j = 0; j < 3; j++)
        {
            q[j].transform.SetParent(q[3].transform);
        }
    }

    private static void swapPositions(GameObject first, GameObject second) =>
        (first.transform.position, second.transform.position) = (second.transform.position, first.transform.position);
}
