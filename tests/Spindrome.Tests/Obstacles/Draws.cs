namespace Spindrome.Tests.Obstacles;

/// <summary>Scripts the next uniform integer draws of the game, in the order the code makes them.</summary>
internal static class Draws
{
    public static void Script(params int[] values) =>
        Spindrome.Engine.Random.Script(Array.ConvertAll(values, v => (double)v));
}
