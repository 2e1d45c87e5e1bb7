namespace Spindrome.Game.Obstacles;

/// <summary>The quarters of the free square as the diagonal patterns number them.</summary>
internal static class Quarters
{
    public static (float Dx, float Dy) Of(int a) => a switch
    {
        0 => (1f, 1f),
        1 => (-1f, 1f),
        2 => (1f, -1f),
        _ => (-1f, -1f),
    };
}
