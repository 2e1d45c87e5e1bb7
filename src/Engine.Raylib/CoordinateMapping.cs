using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Maps the game's left-handed coordinates (x right, y up, z away from the viewer) to OpenGL's right-handed
/// ones by mirroring z. A rotation mirrored this way keeps its axis' z and turns the other way round.
/// Matrices are in raylib's layout (Raymath).
/// </summary>
internal static class CoordinateMapping
{
    public static Vec3 ToGl(Vector3 p) => new(p.x, p.y, -p.z);

    public static System.Numerics.Quaternion ToGl(Quaternion q) => new(-q.x, -q.y, q.z, q.w);

    public static Matrix4x4 Model(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scaled = Raymath.MatrixMultiply(
            Raymath.MatrixScale(scale.x, scale.y, scale.z),
            Raymath.QuaternionToMatrix(ToGl(rotation)));
        var p = ToGl(position);
        return Raymath.MatrixMultiply(scaled, Raymath.MatrixTranslate(p.X, p.Y, p.Z));
    }

    public static Matrix4x4 View(in CameraView camera)
    {
        var eye = ToGl(camera.Position);
        var forward = ToGl(camera.Rotation * Vector3.forward);
        var up = ToGl(camera.Rotation * Vector3.up);
        return Raymath.MatrixLookAt(eye, eye + forward, up);
    }

    /// <summary>The camera's perspective for a window of this size; a window with no width or height (minimised)
    /// counts as one pixel, which keeps the matrix finite.</summary>
    public static Matrix4x4 Projection(in CameraView camera, int width, int height) =>
        Raymath.MatrixPerspective(camera.VerticalFieldOfView * MathF.PI / 180f, Math.Max(width, 1) / (float)Math.Max(height, 1),
            camera.NearClip, camera.FarClip);
}
