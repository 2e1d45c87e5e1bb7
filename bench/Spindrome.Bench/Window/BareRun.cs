using Raylib_cs;
using Spindrome.Engine;
using Spindrome.Engine.Raylib;
using EngineCamera = Spindrome.Engine.Camera;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using RlShader = Raylib_cs.Shader;

namespace Spindrome.Bench.Window;

/// <summary>
/// The yardstick for a run: the meshes the game screen draws at one moment (the same geometry, shaders and material
/// values, seen from the same camera), taken before each block of bare frames and then drawn with plain raylib
/// calls, one DrawMesh per mesh with its uniforms set before it, and nothing else: no components, no GUI, no text.
/// Taking the scene again before each block keeps the two loops drawing the same picture while the run goes on
/// (the view widens and the rings move), so the comparison is of the host, not of two moments of the run.
/// </summary>
internal sealed class BareRun
{
    private readonly ShaderLibrary _shaders = ShaderLibrary.Load(ShaderLibrary.DefaultFolder);
    private readonly MeshCache _meshes = new();
    private readonly List<Item> _items = [];
    private readonly EngineCamera _source;
    private Camera3D _camera;

    /// <summary>Shaders are loaded here and meshes uploaded at the first capture, before any timing.</summary>
    public BareRun(EngineCamera camera)
    {
        _source = camera;
        foreach (var shader in _shaders.All)
        {
            RL.SetShaderValue(shader.Shader, shader.FogRangeLocation, WorldRenderer.FogRange, ShaderUniformDataType.Vec2);
        }

        Capture();
    }

    /// <summary>Takes what the scene shows now.</summary>
    public void Capture()
    {
        _items.Clear();
        for (var i = 0; i < MeshRenderer.all.Count; i++)
        {
            var renderer = MeshRenderer.all[i];
            if (!renderer.isActiveAndEnabled || renderer.mesh is not { } mesh || renderer.material is not { } material
                || _meshes.Get(mesh) is not { } gpu)
            {
                continue;
            }

            var program = _shaders.Find(material.shader.name) ?? _shaders.Find("Custom/s_flat")!;
            var t = renderer.transform;
            _items.Add(new Item(gpu.Mesh, program.Shader, program.Material, program.ColorLocation, program.PowerLocation,
                program.WhiteIndexLocation, Colors.ToVector(material.GetColor("_Color")),
                material.TryGetFloat("_Power", out var power) ? power : 1f,
                material.TryGetFloat("_WhiteIndex", out var white) ? white : 0f,
                CoordinateMapping.Model(t.position, t.rotation, t.lossyScale)));
        }

        var eye = CoordinateMapping.ToGl(_source.transform.position);
        var forward = CoordinateMapping.ToGl(_source.transform.rotation * Vector3.forward);
        var up = CoordinateMapping.ToGl(_source.transform.rotation * Vector3.up);
        _camera = new Camera3D(eye, eye + forward, up, _source.fieldOfView, CameraProjection.Perspective);
    }

    public int MeshCount => _items.Count;

    public void Frame(float deltaTime)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        RL.BeginMode3D(_camera);
        foreach (var item in _items)
        {
            RL.SetShaderValue(item.Shader, item.ColorLocation, item.Color, ShaderUniformDataType.Vec4);
            RL.SetShaderValue(item.Shader, item.PowerLocation, item.Power, ShaderUniformDataType.Float);
            RL.SetShaderValue(item.Shader, item.WhiteLocation, item.White, ShaderUniformDataType.Float);
            RL.DrawMesh(item.Mesh, item.Material, item.Model);
        }

        RL.EndMode3D();
        RL.EndDrawing();
    }

    private sealed record Item(
        RlMesh Mesh,
        RlShader Shader,
        RlMaterial Material,
        int ColorLocation,
        int PowerLocation,
        int WhiteLocation,
        System.Numerics.Vector4 Color,
        float Power,
        float White,
        System.Numerics.Matrix4x4 Model);
}
