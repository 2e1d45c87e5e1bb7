using Spindrome.Engine;

namespace Spindrome.Bench.Window;

/// <summary>
/// The test scene of the window benchmark: a straight tunnel of 23 rings
/// of eight cubes flown through at 5 units per second, a screen-space text and two GUI buttons with rich text.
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

        var title = new GameObject("Title");
        title.transform.position = new Vector3(0.5f, 0.96f, 0f);
        var text = title.AddComponent<ScreenText>();
        text.text = "Spindrome test screen";
        text.fontSize = 40;
        text.fontStyle = FontStyle.Bold;
        text.anchor = TextAnchor.UpperCenter;

        new GameObject("GUI").AddComponent<Buttons>();
    }

    private static Texture2D Solid(Color color)
    {
        var picture = new Texture2D(4, 4);
        picture.SetPixels32(Enumerable.Repeat((Color32)color, 16).ToArray());
        picture.Apply();
        return picture;
    }

    /// <summary>Two square buttons side by side in the lower half, sized by the screen; rich text in each.</summary>
    private sealed class Buttons : Behaviour
    {
        private readonly GUIStyle _style = new()
        {
            fontStyle = FontStyle.Bold,
            alignment = TextAnchor.MiddleCenter,
            normal = new GUIStyleState { background = Solid(new Color(0.1f, 0.1f, 0.1f, 0.85f)), textColor = Color.white },
            hover = new GUIStyleState { background = Solid(new Color(0.3f, 0.3f, 0.3f, 0.9f)), textColor = Color.yellow },
        };

        private int _presses;

        public override void OnGUI()
        {
            var side = Screen.width / 5;
            var scale = Screen.width / 800f;
            _style.fontSize = (int)(scale * 30);
            var top = Screen.height - side - Screen.height / 12;
            var small = "<size=" + (int)(scale * 18) + ">";
            if (GUI.Button(new Rect(Screen.width / 2 - side - side / 8, top, side, side), "PLAY\n" + small + "<color=#ff8040>rich</color> text</size>", _style))
            {
                _presses++;
            }

            GUI.Button(new Rect(Screen.width / 2 + side / 8, top, side, side), "<b>" + _presses + "</b>\n" + small + "presses</size>", _style);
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
