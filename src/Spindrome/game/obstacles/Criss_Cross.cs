/*
 * Borrows two spare cubes for the newest ring, sets them in diagonally opposite quarters and hands
 * each to slide in opposite directions. If takeSpareCubes returns null, the ring gets no crossing
 * cubes.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>Two cubes in diagonally opposite quarters slide past each other and swap quarters.</summary>
public class Criss_Cross : AbstractObstacle
{
    public override void invoke()
    {
        var a = Random.Range(0, 2);
        var s = Random.Range(0, 2);
        var ring = getRing(0).transform;
        var c = takeSpareCubes(2, ring);
        if (c == null)
        {
            return;
        }

        float b = (10 * a) - 5;
        // The sign turns vertical slides toward the centre line: with a = 1 the cube at (5, 5)
        // goes down, with a = 0 the one at (5, -5) goes up.
        float g = (2 * a) - 1;
        c[0].transform.localRotation = Quaternion.identity;
        c[1].transform.localRotation = Quaternion.identity;
        c[0].transform.localPosition = new Vector3(5f, b, 0f);
        c[1].transform.localPosition = new Vector3(-5f, -b, 0f);
        var vertical = s != 0;
        slide(c[0].transform, vertical ? Vector3.down * g : Vector3.left, 20f, 10f, 11);
        slide(c[1].transform, vertical ? Vector3.up * g : Vector3.right, 20f, 10f, 11);
    }
}
