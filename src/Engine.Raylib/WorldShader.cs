namespace Spindrome.Engine.Raylib;

using Raylib_cs;

/// <summary>A compiled world shader with the locations of the material properties it reads.</summary>
internal sealed class WorldShader
{
    public WorldShader(string name, Shader shader)
    {
        Name = name;
        Shader = shader;
        ColorLocation = RL.GetShaderLocation(shader, "_Color");
        PowerLocation = RL.GetShaderLocation(shader, "_Power");
        WhiteIndexLocation = RL.GetShaderLocation(shader, "_WhiteIndex");
        FogRangeLocation = RL.GetShaderLocation(shader, "fogRange");
        Material = RL.LoadMaterialDefault();
        Material.Shader = shader;
    }

    public string Name { get; }

    public Shader Shader { get; }

    public Material Material;

    public int ColorLocation { get; }

    public int PowerLocation { get; }

    public int WhiteIndexLocation { get; }

    public int FogRangeLocation { get; }
}
