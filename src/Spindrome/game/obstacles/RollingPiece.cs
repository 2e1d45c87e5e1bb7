/*
 * Hangs two spare cubes on a new pivot object under the newest ring and lets the pivot's Rolling
 * component carry both, so they move as one piece.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A pair of cubes filling the bottom half of the free square that rolls toward the player.</summary>
public class RollingPiece : AbstractObstacle
{
    public override void invoke()
    {
        var ring = getRing(0).transform;
        var c = freeSpareCubes(2);
        if (c == null)
        {
            return;
        }

        var pivot = new GameObject("pivot").transform;
        pivot.SetParent(ring);
        pivot.localRotation = Quaternion.identity;
        pivot.localPosition = new Vector3(0f, -10f, -5f);
        pivot.gameObject.AddComponent<Rolling>().setup(5);
        // Offsets from the pivot: (0, -10, -5) plus (±5, 5, 5) puts the cubes at (±5, -5, 0) in
        // the ring, its bottom half.
        Vector3[] places = [new(-5f, 5f, 5f), new(5f, 5f, 5f)];
        for (var i = 0; i < c.Length; i++)
        {
            c[i].SetActive(true);
            c[i].transform.SetParent(pivot);
            c[i].transform.localPosition = places[i];
        }
    }
}
