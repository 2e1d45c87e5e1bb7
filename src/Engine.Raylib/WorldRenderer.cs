
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Draws meshes in the 3D world. Every object is its own DrawMesh call with its material's values set just
/// before it: raylib's batched shapes would all take the last uniform values.
/// </summary>
internal sealed class WorldRenderer
{
    /// <summary>Fog starts a little ahead and is black by the far end of the tunnel (23 rings 10 units apart).</summary>
    public static readonly Vec2 FogRange = new(20f, 225f);

    private static readonly Camera3D Placeholder = new(Vec3.Zero, -Vec3.UnitZ, Vec3.UnitY, 60f, CameraProjection.Perspective);

    public void Begin(in CameraView camera, int width, int height, IEnumerable<WorldShader> shaders)
    {
        // BeginMode3D saves the 2D projection and turns depth testing on; the matrices are then replaced by ours.
        RL.BeginMode3D(Placeholder);
        Rlgl.SetMatrixProjection(CoordinateMapping.Projection(camera, width, height));
        Rlgl.SetMatrixModelView(CoordinateMapping.View(camera));
        foreach (var shader in shaders)
        {
            RL.SetShaderValue(shader.Shader, shader.FogRangeLocation, FogRange, ShaderUniformDataType.Vec2);
        }
    }

    public void Draw(GpuMesh mesh, WorldShader shader, Vec4 color, float power, float whiteIndex, Matrix4x4 model)
    {
        RL.SetShaderValue(shader.Shader, shader.ColorLocation, color, ShaderUniformDataType.Vec4);
        RL.SetShaderValue(shader.Shader, shader.PowerLocation, power, ShaderUniformDataType.Float);
        RL.SetShaderValue(shader.Shader, shader.WhiteIndexLocation, whiteIndex, ShaderUniformDataType.Float);
        RL.DrawMesh(mesh.Mesh, shader.Material, model);
    }

    public void End() => RL.EndMode3D();
}
