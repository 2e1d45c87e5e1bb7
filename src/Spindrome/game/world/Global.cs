using Spindrome.Engine;
using Spindrome.Game.Menu;

namespace Spindrome.Game.World;

/// <summary>The run's process-wide state, shared by the tunnel, the rings, the player and the menu.</summary>
public static class Global
{
    public static Material? m;
    public static Material? m2;
    public static TRACK current_track = TRACK.NONE;
    public static bool hyper_mode;
    public static bool web;
    public static Transform? tunnel;
    public static GameObject[] rings = [];
    public static int array_index;
    public static int after_delay;
    public static Vector3 direzione_curva = Vector3.zero;
    public static int lunghezza_curva;
    public static bool is_rotating;
    public static Shader shader_0 = Shader.Find("Custom/s_cube");
    public static Shader shader_1 = Shader.Find("Custom/s_flat");
    public static Shader shader = shader_0;

    public static void changeColor(Color c)
    {
        m?.SetColor("_Color", c);
        m2?.SetColor("_Color", c);
    }

    public static void changeFullColor(Color c)
    {
        changeColor(c);
        Menu_GUI.SetScoreColor(c);
    }

    internal static void ResetProcessState()
    {
        m = null;
        m2 = null;
        current_track = TRACK.NONE;
        hyper_mode = false;
        web = false;
        tunnel = null;
        rings = [];
        array_index = 0;
        after_delay = 0;
        direzione_curva = Vector3.zero;
        lunghezza_curva = 0;
        is_rotating = false;
        shader_0 = Shader.Find("Custom/s_cube");
        shader_1 = Shader.Find("Custom/s_flat");
        shader = shader_0;
    }
}
