/*
 * Looks up a shader's uniform locations once and puts the shader on a default raylib material, so
 * WorldRenderer can set values by location before each mesh it draws.
 */
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>A compiled world shader with the locations of the material properties it reads.</summary>
internal sealed class WorldShader
{
    public WorldShader(string name, RlShader shader)
    {
        Name = name;
        Shader = shader;
        ColorLocation = RL.GetShaderLocation(shader, "_Color");
        PowerLocation = RL.GetShaderLocation(shader, "_Power");
        WhiteIndexLocation = RL.GetShaderLocation(shader, "_WhiteIndex");
        FogRangeLocation = RL.GetShaderLocation(shader, "fogRange");
        var material = RL.LoadMaterialDefault();
        // The shader goes on the local first: a raylib material is a struct, and the get-only
        // property would return a copy.
        material.Shader = shader;
        Material = material;
    }

    public string Name { get; }

    public RlShader Shader { get; }

    public RlMaterial Material { get; }

    public int ColorLocation { get; }

    public int PowerLocation { get; }

    public int WhiteIndexLocation { get; }

    public int FogRangeLocation { get; }
}
