/*
 * Checks that the projection matrix built from a camera and a window size has only finite
 * elements, even when width, height or both are zero and a width-to-height ratio would be infinite
 * or NaN.
 */
using Spindrome.Engine;
using Spindrome.Engine.Raylib;

namespace Spindrome.Tests.Window;

public sealed class ProjectionTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(1280, 0)]
    public void AWindowOfAnySizeGivesAFiniteProjection(int width, int height)
    {
        var camera = new CameraView(Vector3.zero, Quaternion.identity, 60f, 0.3f, 1000f);

        var m = CoordinateMapping.Projection(camera, width, height);

        Assert.All(new[] { m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44 },
            value => Assert.True(float.IsFinite(value), $"{width} x {height}: {m}"));
    }
}
