using System.Collections;
using Spindrome.Engine;
using Spindrome.Game.Player;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.Animations;

/// <summary>Tumbles its cube about its three axes at once for 630 degrees, then removes itself.</summary>
public class AdditionalRotation : Behaviour
{
    private const float FullTumble = 630f;
    private const float DegreesPerUnitFlown = 3.5f;

    public void activate() => StartCoroutine(rotate());

    public IEnumerator rotate()
    {
        var sx = (Random.Range(0, 2) * 2) - 1;
        var sy = (Random.Range(0, 2) * 2) - 1;
        var sz = (Random.Range(0, 2) * 2) - 1;
        float tx = 0f, ty = 0f, tz = 0f;
        var running = true;
        while (true)
        {
            var dt = Time.deltaTime;
            running &= advance(ref tx, sx, dt);
            running &= advance(ref ty, sy, dt);
            running &= advance(ref tz, sz, dt);
            transform.localRotation = Quaternion.Euler(tx, ty, tz);
            // One step a frame, without a new wait object each frame.
            yield return null;

            if (!running)
            {
                if (!Move.morte)
                {
                    transform.localRotation = Quaternion.identity;
                }

                Destroy(this);
                yield break;
            }

            if (Move.morte)
            {
                Destroy(this);
                yield break;
            }
        }
    }

    // False once this axis has reached its full tumble (clamped to it).
    private static bool advance(ref float total, int sense, float dt)
    {
        total += ((sense * dt) * DegreesPerUnitFlown) * Move.speed;
        if (total * sense > FullTumble)
        {
            total = sense * FullTumble;
            return false;
        }

        return true;
    }
}
