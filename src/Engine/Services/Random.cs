namespace Spindrome.Engine;

/// <summary>Uniform draws for the game; tests queue the results the next draws return.</summary>
public static class Random
{
    private static readonly Queue<double> Scripted = new();
    private static System.Random generator = new();

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (Scripted.TryDequeue(out var result))
        {
            return (int)result;
        }

        return maxExclusive <= min ? min : generator.Next(min, maxExclusive);
    }

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max)
    {
        if (Scripted.TryDequeue(out var result))
        {
            return (float)result;
        }

        return min + (max - min) * NextUnit();
    }

    /// <summary>A float in [0, 1].</summary>
    public static float value => Scripted.TryDequeue(out var result) ? (float)result : NextUnit();

    /// <summary>The next draws return these results, in order, whatever their arguments.</summary>
    internal static void Script(params double[] results)
    {
        foreach (var result in results)
        {
            Scripted.Enqueue(result);
        }
    }

    internal static void Seed(int seed) => generator = new System.Random(seed);

    private static float NextUnit() => (float)(generator.Next(0, 16777217) / 16777216.0);

    internal static void ResetProcessState()
    {
        Scripted.Clear();
        generator = new System.Random();
    }
}
