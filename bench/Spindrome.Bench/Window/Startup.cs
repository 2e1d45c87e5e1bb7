namespace Spindrome.Bench.Window;

/// <summary>One process's start-up: milliseconds from its launch to its first frame presented and to its exit.</summary>
internal readonly record struct Startup(double FirstFrameMs, double ExitMs)
{
    /// <summary>The median of each figure on its own.</summary>
    public static Startup Median(List<Startup> runs) =>
        new(Middle(runs.Select(r => r.FirstFrameMs)), Middle(runs.Select(r => r.ExitMs)));

    /// <summary>The median of the ratios of runs launched one after the other: a pair sees the same load on the
    /// machine, so the ratio holds steady while both times drift with it.</summary>
    public static (double FirstFrame, double Exit) MedianRatio(List<Startup> ours, List<Startup> bare) =>
        (Middle(ours.Zip(bare, (o, b) => o.FirstFrameMs / b.FirstFrameMs)), Middle(ours.Zip(bare, (o, b) => o.ExitMs / b.ExitMs)));

    private static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
