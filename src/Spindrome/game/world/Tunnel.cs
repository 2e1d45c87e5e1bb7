using Spindrome.Engine;
using Spindrome.Game.Obstacles;
using Spindrome.Game.Player;

namespace Spindrome.Game.World;

/// <summary>The tunnel: builds the rings and the spare cubes when the game screen opens.</summary>
public partial class Tunnel : Behaviour
{
    private const int RingCount = 23;
    private const float RingSpacing = 10f;

    /// <summary>Screen data: a ring of eight wall cubes (children 0..7) and the merged ring (child 8).</summary>
    public Template? RingTemplate;

    /// <summary>Screen data: a spare cube for the obstacles.</summary>
    public Template? CubeTemplate;

    public int numero_cubi_di_riserva = 20;
    public GameObject[] cubi_di_riserva = [];

    public override void Start()
    {
        Global.tunnel = transform;
        Global.array_index = 0;
        Global.after_delay = 0;
        Global.lunghezza_curva = 0;

        // A screen left in the middle of a turn would leave the flag set and make every later run immune to contact.
        Global.is_rotating = false;
        Move.morte = false;

        if (RingTemplate == null || CubeTemplate == null)
        {
            Debug.LogError("Tunnel needs its ring and cube templates.");
            return;
        }

        var rings = new GameObject[RingCount];
        for (var i = 0; i < RingCount; i++)
        {
            rings[i] = Instantiate(RingTemplate, new Vector3(0, 0, RingSpacing * i), Quaternion.identity);
        }

        Global.rings = rings;
        cubi_di_riserva = new GameObject[numero_cubi_di_riserva];
        for (var i = 0; i < numero_cubi_di_riserva; i++)
        {
            var cube = Instantiate(CubeTemplate, Vector3.zero, Quaternion.identity);
            cube.transform.SetParent(transform);
            cube.SetActive(false);
            cubi_di_riserva[i] = cube;
        }

        AbstractObstacle.setUp(cubi_di_riserva);
    }
}
