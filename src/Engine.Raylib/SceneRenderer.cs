namespace Spindrome.Engine.Raylib;

/// <summary>
/// Draws every live mesh renderer through the main camera, each with its own material's "_Color", "_Power" and
/// "_WhiteIndex", then the text meshes. A shader the library does not know draws as the flat one.
/// </summary>
internal sealed class SceneRenderer(ShaderLibrary shaders, MeshCache meshes, WorldRenderer world, WorldTextPainter texts)
{
    private const string FallbackShader = "Custom/s_flat";
    private readonly WorldShader _fallback = shaders.Find(FallbackShader)!;

    public void Draw(Camera camera, int width, int height)
    {
        var view = new CameraView(camera.transform.position, camera.transform.rotation, camera.fieldOfView,
            camera.nearClipPlane, camera.farClipPlane);
        world.Begin(view, width, height, shaders.All);
        var renderers = MeshRenderer.all;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.isActiveAndEnabled || renderer.mesh is not { } mesh || renderer.material is not { } material
                || meshes.Get(mesh) is not { } gpu)
            {
                continue;
            }

            var t = renderer.transform;
            world.Draw(gpu, Program(material.shader), Colors.ToVector(material.GetColor("_Color")),
                material.TryGetFloat("_Power", out var power) ? power : 1f,
                material.TryGetFloat("_WhiteIndex", out var white) ? white : 0f,
                CoordinateMapping.Model(t.position, t.rotation, t.lossyScale));
        }

        texts.Draw();
        world.End();
    }

    private WorldShader Program(Shader shader)
    {
        if (shader.backendProgram is WorldShader known)
        {
            return known;
        }

        var program = shaders.Find(shader.name) ?? _fallback;
        shader.backendProgram = program;
        return program;
    }
}
