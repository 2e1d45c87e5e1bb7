/*
 * Compiles a fixed list of shaders up front, then serves them by exact, case-sensitive name. Load
 * is the only way to get an instance and needs raylib's window open, since compiling takes an
 * OpenGL context. A missing file or failed compile throws, so a returned library holds every
 * listed name.
 */
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Loads the game's world shaders ("Custom/NAME" from shaders/NAME.fs after the shared head world_common.fs, with the
/// shared world.vs) and finds them by name.
/// </summary>
internal sealed class ShaderLibrary
{
    /// <summary>
    /// Keep "Custom/s_flat" here: SceneRenderer looks it up as its fallback and assumes it is
    /// found.
    /// </summary>
    public static readonly string[] Names = ["Custom/s_cube", "Custom/s_flat"];
    private const string Prefix = "Custom/";
    private const string CommonHead = "world_common.fs";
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
            // "Custom/s_cube" becomes "s_cube", read from s_cube.fs; a name shorter than the
            // prefix would throw here.
            var file = name[Prefix.Length..];
            var shader = RL.LoadShaderFromMemory(vertexCode, FragmentSource(folder, file));
            // When compiling fails, raylib can hand back its default shader, which passes as
            // valid, so the id is compared too.
            if (shader.Id == Rlgl.GetShaderIdDefault() || !RL.IsShaderValid(shader))
            {
                throw new StartupException(
                    $"shader \"{name}\" did not compile: {vertexPath} with {Path.Combine(folder, CommonHead)} and {Path.Combine(folder, file + ".fs")}");
            }

            library._shaders[name] = new WorldShader(name, shader);
        }

        return library;
    }

    /// <summary>The whole fragment shader of shaders/NAME.fs: the shared head, then the shader's own part.</summary>
    public static string FragmentSource(string folder, string file) =>
        ReadSource(Path.Combine(folder, CommonHead)) + "\n#line 1\n" + ReadSource(Path.Combine(folder, file + ".fs"));

    /// <summary>
    /// Null for an unlisted name; the caller picks the substitute.
    /// </summary>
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
