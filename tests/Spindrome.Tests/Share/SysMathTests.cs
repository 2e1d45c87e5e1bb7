/*
 * Pins the numeric results of the angle and easing helpers at their edges, comparing to four or
 * five decimals because they work in floats.
 */
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Tests.Share;

public sealed class SysMathTests
{
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(-90f, -1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    public void AngleToVector2IsSinCos(float degrees, float x, float y)
    {
        var v = Sys.AngleToVector2(degrees);

        Assert.Equal(x, v.x, 5);
        Assert.Equal(y, v.y, 5);
    }

    /// <summary>
    /// The curve fits a half cosine: at 0.25 it gives 10 * (1 - cos 45°) / 2 = 1.4645. Values of t
    /// outside 0 to 1 give the end values.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1.4644661f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    public void SmoothLerpEasesAndClamps(float t, float expected)
    {
        Assert.Equal(expected, Sys.SmoothLerp(0f, 10f, t), 4);
    }

    /// <summary>
    /// For example, 135 / 90 = 1.5 rounds to 2 and gives 180, while 400 with step 10 stays 400 and
    /// loses one turn to give 40. A zero step returns the angle unchanged.
    /// </summary>
    [Theory]
    [InlineData(44f, 90f, 0f)]
    [InlineData(45f, 90f, 0f)]
    [InlineData(135f, 90f, 180f)]
    [InlineData(-135f, 90f, -180f)]
    [InlineData(400f, 10f, 40f)]
    [InlineData(-370f, 45f, 0f)]
    [InlineData(350f, 45f, 0f)]
    [InlineData(100f, -45f, 90f)]
    [InlineData(33f, 0f, 33f)]
    public void StepAngleRoundsHalvesToEvenLessWholeTurns(float angle, float step, float expected)
    {
        Assert.Equal(expected, Sys.StepAngle(angle, step), 4);
    }
}
