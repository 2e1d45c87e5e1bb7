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
/// values, seen from the same camera), taken once and then drawn with plain raylib calls, one DrawMesh per mesh with
/// its uniforms set before it, and nothing else: no components, no GUI, no text.
/// </summary>
internal sealed class BareRun
{
    private readonly Camera3D _camera;
    private readonly Item[] _items;

    private BareRun(Camera3D camera, Item[] items)
    {
        _camera = camera;
        _items = items;
    }

    /// <summary>What the scene shows now; meshes and shaders are uploaded here, before any timing.</summary>
    public static BareRun Capture(EngineCamera camera)
    {
        var shaders = ShaderLibrary.Load(ShaderLibrary.DefaultFolder);
        foreach (var shader in shaders.All)
        {
            RL.SetShaderValue(shader.Shader, shader.FogRangeLocation, WorldRenderer.FogRange, ShaderUniformDataType.Vec2);
        }

        var meshes = new MeshCache();
        var items = new List<Item>();
        for (var i = 0; i < MeshRenderer.all.Count; i++)
        {
            var renderer = MeshRenderer.all[i];
            if (!renderer.isActiveAndEnabled || renderer.mesh is not { } mesh || renderer.material is not { } material
                || meshes.Get(mesh) is not { } gpu)
            {
                continue;
            }

            var program = shaders.Find(material.shader.name) ?? shaders.Find("Custom/s_flat")!;
            var t = renderer.transform;
            items.Add(new Item(gpu.Mesh, program.Shader, program.Material, program.ColorLocation, program.PowerLocation,
                program.WhiteIndexLocation, Colors.ToVector(material.GetColor("_Color")),
                material.TryGetFloat("_Power", out var power) ? power : 1f,
                material.TryGetFloat("_WhiteIndex", out var white) ? white : 0f,
                CoordinateMapping.Model(t.position, t.rotation, t.lossyScale)));
        }

        var eye = CoordinateMapping.ToGl(camera.transform.position);
        var forward = CoordinateMapping.ToGl(camera.transform.rotation * Vector3.forward);
        var up = CoordinateMapping.ToGl(camera.transform.rotation * Vector3.up);
        return new BareRun(new Camera3D(eye, eye + forward, up, camera.fieldOfView, CameraProjection.Perspective), [.. items]);
    }

    public int MeshCount => _items.Length;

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
