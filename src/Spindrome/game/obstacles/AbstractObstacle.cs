using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.World;

namespace Spindrome.Game.Obstacles;

/// <summary>An obstacle pattern: builds its obstacle on the newest rings when the scheduler invokes it.</summary>
public abstract class AbstractObstacle : Behaviour
{
    private const int SearchedSpareCubes = 16;
    private const float WallDepth = 10f;

    public static GameObject[] cubi_di_riserva = [];
    public static int numero_cubi_di_riserva;

    public abstract void invoke();

    /// <summary>Stores the spare cubes the tunnel made; patterns search only the first 16 of them.</summary>
    public static void setUp(GameObject[] cubes)
    {
        cubi_di_riserva = cubes;
        numero_cubi_di_riserva = SearchedSpareCubes;
    }

    /// <summary>The ring i places behind the newest one.</summary>
    public static GameObject getRing(int i) => Global.rings[(Global.array_index - i + 22) % 23];

    /// <summary>
    /// The first <paramref name="count"/> inactive spare cubes among those searched, or null (taking none) when
    /// fewer are free: a pattern never places half an obstacle.
    /// </summary>
    protected static GameObject[]? freeSpareCubes(int count)
    {
        var found = new GameObject[count];
        var n = 0;
        var searched = Math.Min(numero_cubi_di_riserva, cubi_di_riserva.Length);
        for (var i = 0; i < searched && n < count; i++)
        {
            if (!cubi_di_riserva[i].activeSelf)
            {
                found[n++] = cubi_di_riserva[i];
            }
        }

        return n == count ? found : null;
    }

    /// <summary>Free spare cubes, activated and hung under <paramref name="parent"/> (world positions kept); null as above.</summary>
    protected static GameObject[]? takeSpareCubes(int count, Transform? parent)
    {
        var cubes = freeSpareCubes(count);
        if (cubes == null)
        {
            return null;
        }

        foreach (var cube in cubes)
        {
            cube.SetActive(true);
            if (parent != null)
            {
                cube.transform.SetParent(parent);
            }
        }

        return cubes;
    }

    /// <summary>The direction from wall cube k into the free square.</summary>
    protected static Vector3 inward(int k) => SquareSides.Direction(k / 2);

    protected static Transform wallCube(GameObject ring, int k) => ring.transform.GetChild(k);

    protected static void showWallCubes(GameObject ring) => ring.GetComponent<Ring>()?.reset_children_positions();

    protected static LinearTranslation slide(Transform cube, Vector3 direction, float speed, float distance, int delay)
    {
        var animation = cube.gameObject.AddComponent<LinearTranslation>();
        animation.direction = direction;
        animation.speed = speed;
        animation.distance = distance;
        animation.setup(delay);
        return animation;
    }

    /// <summary>
    /// Moves one cube of each wall of the ring (k, k+2, k+4, k+6) inward by 10; the first <paramref name="returning"/>
    /// of them slide back out later: a slide starts where its cube stands when it begins, the moved place.
    /// </summary>
    protected static void pushInOneCubePerWall(GameObject ring, int k, int returning)
    {
        for (var j = 0; j < 4; j++)
        {
            var index = (k + (2 * j)) % 8;
            var cube = wallCube(ring, index);
            cube.localPosition = cube.localPosition + (inward(index) * WallDepth);
            if (j < returning)
            {
                slide(cube, -inward(index), 20f, WallDepth, 11);
            }
        }
    }

    internal static void ResetProcessState()
    {
        cubi_di_riserva = [];
        numero_cubi_di_riserva = 0;
    }
}
