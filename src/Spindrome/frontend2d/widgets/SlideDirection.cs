using Spindrome.Engine;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>Where the sliding widgets go when they hide: a marker's offset turned into a unit direction.</summary>
internal static class SlideDirection
{
    /// <summary>Below this length a marker gives no direction at all rather than a noisy one.</summary>
    private const float MinimumLength = 0.00001f;

    public static Vector2 Unit(Vector2 v)
    {
        var length = v.magnitude;
        return length > MinimumLength ? v / length : Vector2.zero;
    }
}
