/*
 * Holds the static state through which the tunnel, its rings and its rotations act on each other.
 * Tunnel.Start fills the rings array and clears the counters, then Ring.Update advances
 * array_index and, during a run, counts down lunghezza_curva or after_delay as a ring recycles.
 * Tunnel.Update reads both counters to decide when the next pattern may be placed.
 */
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
    /// <summary>
    /// Slot of the rearmost ring, the next to recycle; the front ring sits at (array_index + 22) %
    /// 23, so slot 0 pairs with slot 22.
    /// </summary>
    public static int array_index;
    /// <summary>
    /// Placement waits until this is below zero, so a value of 4 lasts five recycles outside a
    /// bend.
    /// </summary>
    public static int after_delay;
    public static Vector3 direzione_curva = Vector3.zero;
    public static int lunghezza_curva;
    public static bool is_rotating;
    public static TunnelRotation? tunnelRotation;

    // Looked up on first use, so that a reset of the shader registry is never outrun by a stale lookup.
    private static Shader? shaderValue;
    private static Shader? shader0Value;
    private static Shader? shader1Value;

    public static Shader shader
    {
        // The fallback is cached on first read, so a later change to shader_0 does not reach it.
        get => shaderValue ??= shader_0;
        set => shaderValue = value;
    }

    public static Shader shader_0
    {
        get => shader0Value ??= Shader.Find("Custom/s_cube");
        set => shader0Value = value;
    }

    public static Shader shader_1
    {
        get => shader1Value ??= Shader.Find("Custom/s_flat");
        set => shader1Value = value;
    }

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
        tunnelRotation = null;
        shaderValue = null;
        shader0Value = null;
        shader1Value = null;
    }
}
