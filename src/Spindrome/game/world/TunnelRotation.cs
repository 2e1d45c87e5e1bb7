/*
 * Turns the whole tunnel about the forward axis after countdowns measured in ring recycles. The
 * scheduler in Tunnel arms a quarter turn through addRotationInQueue or a spin by setting
 * maelstrom_index, and activate_animation counts both down. A due spin starts rotate_coroutine at
 * once, while a due quarter turn sets activate and waits until Update sees no rotation running.
 * The coroutine then moves the tunnel and its colour frame by frame, and clears Global.is_rotating
 * when it ends.
 */
using System.Collections;
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.World;

/// <summary>
/// The maelstrom rotations: quarter turns queued some ring recycles ahead and 630-degree spins, each stepping the
/// tunnel colour along a cycle. It stays in the waiting list for the whole run, so every play recycle steps it;
/// <see cref="BaseAnimation.activate"/> means a turn is due.
/// </summary>
public class TunnelRotation : BaseAnimation
{
    private const int QueueLength = 6;
    private const int Horizon = 23;
    private const float SpinDegrees = 630f;
    private const float TurnDegrees = 90f;
    private const float SpinRate = 10f;
    private const float TurnRate = 4f;

    private static readonly Color[] firstColori =
    [
        new(1f, 0f, 0f, 1f),
        new(1f, 0f, 1f, 1f),
        new(0f, 0f, 1f, 1f),
        new(1f, 1f, 1f, 1f),
        new(0f, 1f, 1f, 1f),
        new(0f, 1f, 0f, 1f),
        new(1f, 0.92156863f, 0.015686275f, 1f),
    ];

    public static Color[] colori = (Color[])firstColori.Clone();
    public static int indice_colori;

    public int tot;
    public int indice_array = -1;
    public int indice_lettura;
    /// <summary>
    /// A slot at -1 has not been written yet; a written one counts down and stops at 0.
    /// </summary>
    public int[] queue = [-1, -1, -1, -1, -1, -1];
    public int maelstrom_index = -1;

    public override void Start()
    {
        indice_array = -1;
        indice_lettura = 0;
    }

    public override void Update()
    {
        if (!Move.morte && activate && !Global.is_rotating)
        {
            Global.is_rotating = true;
            // The coroutine is started by name, so renaming rotate_coroutine must reach this
            // string and the one in activate_animation.
            StartCoroutine("rotate_coroutine", false);
            activate = false;
        }
    }

    /// <summary>Queues a turn 23 - i recycles ahead.</summary>
    public void addRotationInQueue(int i)
    {
        // Below zero, tot has no turn to count, so this one takes it directly; otherwise the turn
        // gets a slot that counts down alongside.
        if (tot < 0)
        {
            tot = Horizon - i;
        }
        else
        {
            indice_array = (indice_array + 1) % QueueLength;
            queue[indice_array] = Horizon - i;
        }
    }

    public bool canMaelstromGo() => maelstrom_index < 0;

    public void maelstrom(int i) => maelstrom_index = Horizon - i;

    public static Color randomColor()
    {
        // Storing the index makes the next rotation start from the colour returned here.
        indice_colori = Random.Range(0, colori.Length);
        return colori[indice_colori];
    }

    public override void activate_animation()
    {
        tot -= 1;
        if (maelstrom_index >= 0)
        {
            maelstrom_index -= 1;
            if (maelstrom_index == 0)
            {
                // With the flag set here, a quarter turn that falls due during the spin stays in
                // activate until the spin ends.
                Global.is_rotating = true;
                StartCoroutine("rotate_coroutine", true);
                maelstrom_index = -1;
            }
        }

        // Runs before the slot is read, so the value copied to tot is what remains from this
        // recycle on. If a second turn is queued 5 recycles after a first one set tot to 23, its
        // slot holds 23 - 18 = 5 when tot reaches 0.
        decrement();
        if (tot == 0)
        {
            var item = queue[indice_lettura];
            if (item != 0)
            {
                tot = item;
                indice_lettura = (indice_lettura + 1) % QueueLength;
            }
            else
            {
                reset_cube();
            }

            activate = true;
        }
    }

    public void decrement()
    {
        for (var i = 0; i < queue.Length; i++)
        {
            if (queue[i] > 0)
            {
                queue[i] -= 1;
            }
        }
    }

    /// <summary>The tunnel is no ring's cube: nothing to reset.</summary>
    public override void reset_cube()
    {
    }

    public IEnumerator rotate_coroutine(bool is_mael)
    {
        var dir = (2 * Random.Range(0, 2)) - 1;
        var a = colori[indice_colori];
        // Adding the length keeps the index from going negative: 0 with dir -1 gives 6 of the
        // seven colours.
        indice_colori = (indice_colori + dir + colori.Length) % colori.Length;
        var b = colori[indice_colori];
        var totalRot = 0f;
        var total_rotation = is_mael ? SpinDegrees : TurnDegrees;
        var speed_rot = is_mael ? SpinRate : TurnRate;
        var ring = Global.rings[Global.array_index].transform.position;
        var center_of_rotation = new Vector3(ring.x, ring.y, 0f);

        while (true)
        {
            // The rate follows the game speed: at a steady 30, a quarter turn runs at 120 degrees
            // a second and lasts 0.75 seconds.
            var rot = dir * Time.deltaTime * speed_rot * Move.speed;
            totalRot += rot;
            // Multiplying by dir lets one test serve both directions. With dir -1, a step of -4
            // from -88 reaches -92 and is cut to -2.
            if (totalRot * dir > total_rotation)
            {
                // The last step turns only the remainder, so the rotation totals exactly its angle.
                rot -= totalRot - (dir * total_rotation);
                Global.tunnel?.RotateAround(center_of_rotation, Vector3.forward, rot);
                break;
            }

            Global.tunnel?.RotateAround(center_of_rotation, Vector3.forward, rot);
            var c = Color.Lerp(a, b, totalRot * dir / total_rotation);
            Global.changeFullColor(c);
            // One step a frame, without a new wait object each frame.
            yield return null;
            if (Move.morte)
            {
                break;
            }
        }

        // Reached after a full rotation and after a death alike; while the flag is set, Update
        // starts no quarter turn.
        Global.is_rotating = false;
        Menu_GUI.rotazioni += 1;
        // The exact comparison holds because speed_rot was copied from this constant, and it tells
        // spins apart only while TurnRate differs.
        if (speed_rot == SpinRate)
        {
            Menu_GUI.maelstrom_counter += 1;
        }
    }

    /// <summary>
    /// Hides the base method without calling it, so only the colour state is restored here.
    /// </summary>
    internal static new void ResetProcessState()
    {
        colori = (Color[])firstColori.Clone();
        indice_colori = 0;
    }
}
