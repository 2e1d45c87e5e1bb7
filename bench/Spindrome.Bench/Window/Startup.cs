namespace Spindrome.Bench.Window;

/// <summary>One process's start-up: milliseconds from its launch to its first frame presented and to its exit.</summary>
internal readonly record struct Startup(double FirstFrameMs, double ExitMs)
{
    /// <summary>The median of each figure on its own.</summary>
    public static Startup Median(List<Startup> runs) =>
        new(Middle(runs.Select(r => r.FirstFrameMs)), Middle(runs.Select(r => r.ExitMs)));

    private static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
