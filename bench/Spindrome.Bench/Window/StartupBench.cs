using System.Diagnostics;
using System.Globalization;
using Spindrome.Engine.Raylib;

namespace Spindrome.Bench.Window;

/// <summary>
/// Start-up of the app in smoke mode (one frame) and of a bare raylib window, both built binaries, alternating; the
/// median of each, and the median of the ratios of the pairs launched one after the other. Two figures per process, both from the moment it is launched: to its first frame presented (the
/// goal's measure; the process reports that moment as a monotonic timestamp, which the system shares across
/// processes) and to its exit. The app runs without vsync like the bare window: its frame cap would otherwise wait
/// out the rest of a refresh after the first frame is already shown.
/// </summary>
internal static class StartupBench
{
    private const string AppArguments = "--frames 1 --no-vsync";

    public static (Startup Ours, Startup Bare, (double FirstFrame, double Exit) Ratio) Run(string appFolder, int rounds)
    {
        var ours = new List<Startup>();
        var bare = new List<Startup>();
        var bench = Path.Combine(AppContext.BaseDirectory, "Spindrome.Bench.dll");
        var app = Path.Combine(appFolder, "Spindrome.App.dll");
        Time(app, AppArguments);
        Time(bench, "window-bare");
        for (var i = 0; i < rounds; i++)
        {
            ours.Add(Time(app, AppArguments));
            bare.Add(Time(bench, "window-bare"));
        }

        return (Startup.Median(ours), Startup.Median(bare), Startup.MedianRatio(ours, bare));
    }

    private static Startup Time(string dll, string args)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" {args}") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SPINDROME_REPORTFIRSTFRAME"] = "1";
        var launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var errorsRead = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var exited = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
        var errors = errorsRead.Result;
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{dll} {args} failed: {errors}");
        }

        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(FirstFrameReport.Prefix, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"{dll} {args} did not report its first frame.");
        var presented = long.Parse(line.AsSpan(FirstFrameReport.Prefix.Length).Trim(), CultureInfo.InvariantCulture);
        return new Startup(Stopwatch.GetElapsedTime(launched, presented).TotalMilliseconds, exited);
    }

    public static string Format(double value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
