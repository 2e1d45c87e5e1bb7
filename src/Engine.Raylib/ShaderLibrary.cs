using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>Loads the game's world shaders ("Custom/NAME" from shaders/NAME.fs with the shared world.vs) and finds them by name.</summary>
internal sealed class ShaderLibrary
{
    public static readonly string[] Names = ["Custom/s_cube", "Custom/s_flat"];
    private const string Prefix = "Custom/";
    private readonly Dictionary<string, WorldShader> _shaders = new(StringComparer.Ordinal);

    private ShaderLibrary()
    {
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "shaders");

    public IEnumerable<WorldShader> All => _shaders.Values;

    public static ShaderLibrary Load(string folder)
    {
        var vertexPath = Path.Combine(folder, "world.vs");
        var vertexCode = ReadSource(vertexPath);
        var library = new ShaderLibrary();
        foreach (var name in Names)
        {
            var fragmentPath = Path.Combine(folder, name[Prefix.Length..] + ".fs");
            var shader = RL.LoadShaderFromMemory(vertexCode, ReadSource(fragmentPath));
            if (shader.Id == Rlgl.GetShaderIdDefault() || !RL.IsShaderValid(shader))
            {
                throw new StartupException($"shader \"{name}\" did not compile: {vertexPath} with {fragmentPath}");
            }

            library._shaders[name] = new WorldShader(name, shader);
        }

        return library;
    }

    public WorldShader? Find(string name) => _shaders.GetValueOrDefault(name);

    private static string ReadSource(string path)
    {
        if (!File.Exists(path))
        {
            throw new StartupException($"shader file missing: {path}");
        }

        return File.ReadAllText(path);
    }
}
