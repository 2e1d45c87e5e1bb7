using Spindrome.Engine;

namespace Spindrome.Bench.Window;

/// <summary>
/// The test scene of the window benchmark: a straight tunnel of 23 rings of eight cubes flown through at 5 units per
/// second, the same cubes the bare raylib loop draws, so the two frames differ only by the host.
/// </summary>
internal static class TestScreen
{
    public const string Name = "TestScreen";
    public const int RingCount = 23;
    public const float RingSpacing = 10f;
    public const float Speed = 5f;

    /// <summary>The tunnel's face colour.</summary>
    public static readonly Color TunnelColor = new(1f, 0.35f, 0.1f);

    /// <summary>Wall-cube places of a ring (x, y); each cube is 10 units on a side around a free 20 by 20 square.</summary>
    public static readonly (float X, float Y)[] WallPlaces =
        [(-5, 15), (5, 15), (15, 5), (15, -5), (5, -15), (-5, -15), (-15, -5), (-15, 5)];

    public static void Register() => SceneManager.Register(Name, 0, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var lens = camera.AddComponent<Camera>();
        lens.backgroundColor = Color.black;
        lens.nearClipPlane = 0.3f;
        lens.farClipPlane = 300f;
        camera.AddComponent<Flight>();

        var material = new Material(Shader.Find("Custom/s_cube"));
        material.SetColor("_Color", TunnelColor);
        material.SetFloat("_Power", 1f);
        material.SetFloat("_WhiteIndex", 0f);
        for (var i = 0; i < RingCount; i++)
        {
            var ring = new GameObject("Ring");
            ring.transform.position = new Vector3(0f, 0f, RingSpacing * i);
            ring.AddComponent<Recycle>();
            foreach (var (x, y) in WallPlaces)
            {
                var cube = new GameObject("cube");
                cube.transform.SetParent(ring.transform, false);
                cube.transform.localPosition = new Vector3(x, y, 0f);
                cube.transform.localScale = new Vector3(10f, 10f, 10f);
                var renderer = cube.AddComponent<MeshRenderer>();
                renderer.mesh = Mesh.Cube;
                renderer.material = material;
            }
        }
    }

    /// <summary>Flies the camera forward.</summary>
    private sealed class Flight : Behaviour
    {
        public override void Update() => transform.position += new Vector3(0f, 0f, Speed * Time.deltaTime);
    }

    /// <summary>Moves a ring that fell more than 5 units behind the camera to the front of the tunnel.</summary>
    private sealed class Recycle : Behaviour
    {
        public override void Update()
        {
            if (Camera.main is { } camera && transform.position.z < camera.transform.position.z - 5f)
            {
                transform.position += new Vector3(0f, 0f, RingSpacing * RingCount);
            }
        }
    }
}
