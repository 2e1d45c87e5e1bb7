using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// How the sliding widgets (panels and buttons) move when their screen opens or closes: <see cref="Length"/> canvas
/// units along their marker's direction, in a quarter of a second of real time, so a paused game still slides.
/// </summary>
internal static class Slide
{
    public const float Length = 200f;

    private const float Rate = 4f;

    /// <summary>Below this length a marker gives no direction at all rather than a noisy one.</summary>
    private const float MinimumLength = 0.00001f;

    public static Vector2 Unit(Vector2 v)
    {
        var length = v.magnitude;
        return length > MinimumLength ? v / length : Vector2.zero;
    }

    /// <summary>
    /// One frame of a slide begun at <paramref name="startTime"/>: the rectangle (if any) goes to its place on the way
    /// from <paramref name="from"/> to <paramref name="to"/>. False once the slide is over, the end having been
    /// reached in this same frame.
    /// </summary>
    public static bool Step(RectTransform? rect, Vector2 from, Vector2 to, float startTime)
    {
        var t = (Time.realtimeSinceStartup - startTime) * Rate;
        if (rect != null)
        {
            rect.anchoredPosition = Vector2.Lerp(from, to, t);
        }

        return t <= 1f;
    }
}
