using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>
/// The two tunnel materials: the wall cubes and the merged rings. Both are on the cube shader (the one the menu
/// gives them when the screen opens), so a merged ring reads as eight cubes.
/// </summary>
public sealed class TunnelMaterials
{
    /// <summary>The tunnel's colour before anything sets one: the menu's default colour.</summary>
    public static readonly Color StartColor = Color.red;

    public Material Cube { get; } = Create();

    public Material Ring { get; } = Create();

    private static Material Create()
    {
        var material = new Material(Shader.Find("Custom/s_cube"));
        material.SetColor("_Color", StartColor);
        material.SetFloat("_Power", 1f);
        material.SetFloat("_WhiteIndex", 0f);
        return material;
    }
}
