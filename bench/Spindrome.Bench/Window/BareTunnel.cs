/*
 * Flies a camera down an endless tunnel of cube rings. The constructor loads the shader, cube mesh
 * and uniform locations once, so it needs an open raylib window. Frame then advances the distance
 * kept between calls and works out from it which 23 rings to draw, so no ring is stored or moved.
 */
using System.Numerics;
using Raylib_cs;
using Spindrome.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Bench.Window;

/// <summary>
/// The yardstick: the test tunnel's cubes drawn with plain raylib calls and the same cube shader, one DrawMesh
/// per cube with its uniforms set before it, and nothing else.
/// </summary>
internal sealed class BareTunnel
{
    private static readonly (float X, float Y)[] Places =
        [(-5, 15), (5, 15), (15, 5), (15, -5), (5, -15), (-5, -15), (-15, -5), (-15, 5)];

    private readonly Shader _shader;
    private readonly Material _material;
    private readonly Mesh _cube;
    private readonly int _color;
    private readonly int _power;
    private readonly int _white;
    private float _z;

    public BareTunnel(string shaderFolder)
    {
        _shader = RL.LoadShaderFromMemory(File.ReadAllText(Path.Combine(shaderFolder, "world.vs")), ShaderLibrary.FragmentSource(shaderFolder, "s_cube"));
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader;
        _cube = RL.GenMeshCube(10f, 10f, 10f);
        _color = RL.GetShaderLocation(_shader, "_Color");
        _power = RL.GetShaderLocation(_shader, "_Power");
        _white = RL.GetShaderLocation(_shader, "_WhiteIndex");
        // Set once, as a uniform keeps its value in the shader program until it is set again.
        RL.SetShaderValue(_shader, RL.GetShaderLocation(_shader, "fogRange"), new Vector2(20f, 225f), ShaderUniformDataType.Vec2);
    }

    public void Frame(float deltaTime)
    {
        _z += 5f * deltaTime;
        var camera = new Camera3D(new Vector3(0, 0, -_z), new Vector3(0, 0, -_z - 1f), Vector3.UnitY, 60f, CameraProjection.Perspective);
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        RL.BeginMode3D(camera);
        // The first ring whose centre lies less than 5 units, half a cube, behind the camera: _z =
        // 4 gives ring 0, _z = 5 gives ring 1. The drawn stretch of 23 rings thus moves along with
        // the camera.
        var first = (int)MathF.Floor((_z - 5f) / 10f) + 1;
        for (var ring = first; ring < first + 23; ring++)
        {
            foreach (var (x, y) in Places)
            {
                RL.SetShaderValue(_shader, _color, new Vector4(1f, 0.35f, 0.1f, 1f), ShaderUniformDataType.Vec4);
                RL.SetShaderValue(_shader, _power, 1f, ShaderUniformDataType.Float);
                RL.SetShaderValue(_shader, _white, 0f, ShaderUniformDataType.Float);
                RL.DrawMesh(_cube, _material, Raymath.MatrixTranslate(-x, y, -ring * 10f));
            }
        }

        RL.EndMode3D();
        RL.EndDrawing();
    }
}
