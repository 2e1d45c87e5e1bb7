using System.Diagnostics;
using System.Globalization;

namespace Spindrome.Bench.Window;

/// <summary>
/// Process start to the first frame shown and the window closed, for the app in smoke mode (one frame) and for a
/// bare raylib window, both built binaries, alternating; the median of each. The app runs without vsync like the
/// bare window: its frame cap would otherwise wait out the rest of a refresh after the first frame is already shown.
/// </summary>
internal static class StartupBench
{
    private const string AppArguments = "--frames 1 --no-vsync";

    public static (double Ours, double Bare) Run(string appFolder, int rounds)
    {
        var ours = new List<double>();
        var bare = new List<double>();
        var bench = Path.Combine(AppContext.BaseDirectory, "Spindrome.Bench.dll");
        var app = Path.Combine(appFolder, "Spindrome.App.dll");
        Time(app, AppArguments);
        Time(bench, "window-bare");
        for (var i = 0; i < rounds; i++)
        {
            ours.Add(Time(app, AppArguments));
            bare.Add(Time(bench, "window-bare"));
        }

        return (Median(ours), Median(bare));
    }

    private static double Time(string dll, string args)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" {args}") { RedirectStandardOutput = true, RedirectStandardError = true };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{dll} {args} failed: {errors}");
        }

        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    public static string Format(double value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
