/*
 * Builds a bar from three spare cubes and parents it to the newest ring. Only the first cube
 * carries a Rotation component; the other two are its children and follow its motion.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Obstacles;

/// <summary>A bar of three cubes along the tunnel axis that circles the corners of the newest ring.</summary>
public class Rotatore : AbstractObstacle
{
    public override void invoke()
    {
        var c = takeSpareCubes(3, null);
        if (c == null)
        {
            return;
        }

        var v = Random.Range(0, 2);
        var w = Random.Range(0, 4);
        var ring = getRing(0).transform;
        c[0].transform.position = ring.position;
        var rotation = c[0].AddComponent<Rotation>();
        rotation.speed = 15f;
        rotation.setup(1);
        rotation.direction = (short)w;
        c[0].transform.SetParent(ring);
        c[0].transform.localPosition = Vector3.zero;
        // Maps v = 0 to -1 and v = 1 to 1, so the sign is never 0.
        rotation.verso = (short)((2 * v) - 1);
        c[1].transform.SetParent(c[0].transform);
        // Offsets count in the local space of c[0], so its scale and rotation apply to them too.
        c[1].transform.localPosition = new Vector3(0f, 0f, -1f);
        c[2].transform.SetParent(c[0].transform);
        c[2].transform.localPosition = new Vector3(0f, 0f, -2f);
    }
}
