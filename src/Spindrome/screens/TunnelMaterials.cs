using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>The two tunnel materials: the wall cubes and the merged rings.</summary>
public sealed class TunnelMaterials
{
    public TunnelMaterials()
    {
        Cube = Create("Custom/s_cube");
        Flat = Create("Custom/s_flat");
    }

    public Material Cube { get; }

    public Material Flat { get; }

    private static Material Create(string shader)
    {
        var material = new Material(Shader.Find(shader));
        material.SetColor("_Color", Color.red);
        material.SetFloat("_Power", 1f);
        material.SetFloat("_WhiteIndex", 0f);
        return material;
    }
}
