using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;

namespace Spindrome.Game.World;

/// <summary>
/// One ring of the tunnel. A ring that falls behind the camera goes to the front; during a run that recycle is
/// the game's clock.
/// </summary>
public class Ring : Behaviour
{
    private const int WallCubes = 8;
    private const int MergedRing = 8;
    private const float RingSpacing = 10f;
    private const float BendOffset = 9f;
    private const int RingsPerStep = 10;
    private const float MaxFieldOfView = 160f;
    private const float MaxSpeed = 105f;
    private const float BandWidth = 150f;

    /// <summary>The wall cubes' places in the ring (10-unit cubes around a free 20 by 20 square).</summary>
    internal static readonly Vector3[] CubePlaces =
    [
        new(-5, 15, 0), new(5, 15, 0), new(15, 5, 0), new(15, -5, 0),
        new(5, -15, 0), new(-5, -15, 0), new(-15, -5, 0), new(-15, 5, 0),
    ];

    public static int counter;

    public int margin = 5;
    public Transform[] figli = new Transform[WallCubes + 1];
    public bool cubes_ok = true;
    public GameObject? tunnel;
    public GameObject? Player;

    private Camera? playerCamera;

    public override void Start()
    {
        tunnel = GameObject.Find("Tunnel");
        Player = GameObject.Find("Main Camera");
        playerCamera = Player?.GetComponent<Camera>();
        transform.SetParent(tunnel?.transform);
        for (var i = 0; i < figli.Length; i++)
        {
            figli[i] = transform.GetChild(i);
        }

        optimize_ring();
    }

    /// <summary>
    /// Shows only the merged ring; the wall cubes stay hidden until an obstacle needs them. Every child is hidden,
    /// so that a spare cube a pattern hung under the ring goes back to the pool too.
    /// </summary>
    public void optimize_ring()
    {
        for (var i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(false);
        }

        figli[MergedRing].gameObject.SetActive(true);
    }

    /// <summary>Shows the eight wall cubes; from the second call on it also puts them back at their places.</summary>
    public void reset_children_positions()
    {
        for (var i = 0; i < WallCubes; i++)
        {
            figli[i].gameObject.SetActive(true);
        }

        figli[MergedRing].gameObject.SetActive(false);
        if (cubes_ok)
        {
            cubes_ok = false;
            return;
        }

        for (var i = 0; i < WallCubes; i++)
        {
            figli[i].localPosition = CubePlaces[i];
        }
    }

    public override void Update()
    {
        if (Move.morte || Player == null || !(transform.position.z < Player.transform.position.z - margin))
        {
            return;
        }

        // Only the oldest ring goes to the front. After a long frame several rings are behind at once, and one
        // that went before the oldest would be placed after a ring that has not moved yet; it follows next frame.
        var rings = Global.rings;
        if (rings[Global.array_index] != gameObject)
        {
            return;
        }

        var prev = (Global.array_index + 22) % 23;
        if (!Move.play || Menu_GUI.starting)
        {
            // Menu time: a straight tunnel without obstacles or score.
            Global.array_index = (Global.array_index + 1) % 23;
            transform.localPosition = rings[prev].transform.localPosition + new Vector3(0, 0, RingSpacing);
            return;
        }

        gameObject.BroadcastMessage("reset_cube");
        optimize_ring();
        BaseAnimation.StepWaitingList();
        var step = new Vector3(0, 0, RingSpacing);
        if (Global.lunghezza_curva <= 0)
        {
            Global.after_delay -= 1;
        }
        else
        {
            Global.lunghezza_curva -= 1;
            step += Global.direzione_curva * BendOffset;
        }

        transform.position = rings[prev].transform.position + step;
        Global.array_index = (Global.array_index + 1) % 23;
        if (counter >= RingsPerStep)
        {
            counter = 0;
            ProgressionStep();
        }

        counter += 1;
        Menu_GUI.AddScore();
    }

    /// <summary>Every ten rings: the superluminal colour bands, a wider field of view and more speed.</summary>
    private void ProgressionStep()
    {
        if (Global.current_track == TRACK.SUPERLUMINAL)
        {
            SuperluminalColour(Menu_GUI.punteggio);
        }

        if (playerCamera != null)
        {
            playerCamera.fieldOfView = playerCamera.fieldOfView < MaxFieldOfView
                ? playerCamera.fieldOfView + (Global.hyper_mode ? 0.30f : 0.42f)
                : MaxFieldOfView;
        }

        if (Move.speed < MaxSpeed)
        {
            float k = Global.hyper_mode ? 100 : 80;
            Move.speed = Move.speed + k / Move.speed * 0.2f;
        }
        else
        {
            Move.speed = MaxSpeed;
        }
    }

    private static void SuperluminalColour(int s)
    {
        if (s < 750)
        {
            var band = s / 150;
            var c = Color.Lerp(BandColour(band), BandColour(band + 1), (s - band * 150) / BandWidth);
            Global.changeFullColor(c);
        }
        else if (s < 900)
        {
            var t = (s - 750) / BandWidth;
            Global.changeColor(Color.Lerp(Color.magenta, Color.black, t));
            Menu_GUI.SetScoreColor(Color.Lerp(Color.magenta, Color.white, t));
        }
    }

    private static Color BandColour(int band) => band switch
    {
        0 => Color.red,
        1 => Color.yellow,
        2 => Color.green,
        3 => Color.cyan,
        4 => Color.blue,
        _ => Color.magenta,
    };

    internal static void ResetProcessState() => counter = 0;
}
