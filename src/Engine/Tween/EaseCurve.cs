namespace Spindrome.Engine.Tween;

internal static class EaseCurve
{
    /// <summary>Maps linear progress t in [0, 1] onto the curve.</summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.InCubic => t * t * t,
        _ => t,
    };
}
