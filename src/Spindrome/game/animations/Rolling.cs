using System.Collections;
using Spindrome.Engine;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Game.Animations;

/// <summary>Tips the pair of cubes under its pivot over and over toward the player, 90 degrees and 10 units at a time.</summary>
public class Rolling : BaseAnimation
{
    private const float DegreesPerSecond = 240f;
    private const float TipAngle = 90f;
    private const float TipLength = 10f;

    public bool is_started;

    public override void Update()
    {
        if (Move.morte || !activate || is_started)
        {
            return;
        }

        is_started = true;
        StartCoroutine(rolling_coroutine());
    }

    public IEnumerator rolling_coroutine()
    {
        var tipTotal = 0f;
        var tipStart = transform.localRotation;
        while (true)
        {
            var angle = -DegreesPerSecond * Time.deltaTime;
            tipTotal += angle;
            if (tipTotal < -TipAngle)
            {
                // A quarter turn of the pair looks like none, so each tip ends back in its start orientation.
                transform.localRotation = tipStart;
                transform.position = transform.position + new Vector3(0f, 0f, -TipLength);
                tipTotal = 0f;
            }
            else
            {
                transform.Rotate(angle, 0f, 0f);
            }

            // One step a frame, without a new wait object each frame.
            yield return null;
            if (Move.morte)
            {
                yield break;
            }
        }
    }

    public override void reset_cube()
    {
        var cubes = new Transform[Math.Min(2, transform.childCount)];
        for (var i = 0; i < cubes.Length; i++)
        {
            cubes[i] = transform.GetChild(i);
        }

        foreach (var cube in cubes)
        {
            cube.SetParent(Global.tunnel);
            cube.gameObject.SetActive(false);
            cube.localRotation = Quaternion.identity;
        }

        removeAnimation();
        Destroy(gameObject);
    }
}
