using System.Diagnostics;

namespace Spindrome.Tests.Window;

/// <summary>Runs the built app the way a desktop would: under xvfb-run when it is there, else on the display.</summary>
internal static class WindowEnvironment
{
    public static readonly string? XvfbRun = FindOnPath("xvfb-run");
    public static readonly string? Xvfb = FindOnPath("Xvfb");
    public static readonly string? Xdotool = FindOnPath("xdotool");

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string? UnavailableReason =>
        XvfbRun is null && !HasDisplay ? "no display and no xvfb-run: the window cannot be opened here" : null;

    /// <summary>Why input cannot be sent to the window here, or null: it takes an X server of the test's own and xdotool.</summary>
    public static string? InputToolUnavailableReason =>
        Xvfb is null ? "no Xvfb: the window cannot be given input here"
        : Xdotool is null ? "no xdotool: the window cannot be given input here (apt-get install xdotool)"
        : null;

    public static string AppFolder => AppContext.BaseDirectory;

    public static (int ExitCode, string Output) RunApp(string folder, params string[] args) => RunApp(new AppLaunch(), folder, args);

    public static (int ExitCode, string Output) RunApp(AppLaunch launch, string folder, params string[] args)
    {
        using var temp = new TemporaryFolder();
        var alsa = Path.Combine(temp.Path, "asound.conf");
        File.WriteAllText(alsa, launch.SoundConfiguration);
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = folder };
        if (launch.Display is null && XvfbRun is not null)
        {
            start.FileName = XvfbRun;
            // An authority file of our own: xvfb-run then removes no folder of its own on exit, which fails now and
            // then (exit code 5) when the X server's reset signal interrupts the removal.
            var authority = Path.Combine(temp.Path, "Xauthority");
            File.WriteAllText(authority, "");
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add(authority);
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add(launch.ServerArguments);
            start.ArgumentList.Add("dotnet");
        }
        else
        {
            start.FileName = "dotnet";
            if (launch.Display is not null)
            {
                start.Environment["DISPLAY"] = launch.Display;
            }
        }

        start.ArgumentList.Add(Path.Combine(folder, "Spindrome.App.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        if (launch.Locale is { } locale)
        {
            // LC_ALL and LC_MESSAGES would win over LANG.
            start.Environment["LANG"] = locale;
            start.Environment.Remove("LC_ALL");
            start.Environment.Remove("LC_MESSAGES");
        }

        foreach (var (name, value) in launch.Settings ?? new Dictionary<string, string>())
        {
            start.Environment["SPINDROME_" + name] = value;
        }

        start.Environment["ALSA_CONFIG_PATH"] = alsa;
        start.Environment["SPINDROME_HOME"] = Path.Combine(temp.Path, "home");
        var (exitCode, stdout, stderr) = RunToEnd(start, "the app", TimeSpan.FromMinutes(2));
        return (exitCode, stdout + stderr);
    }

    /// <summary>Copies the built app with the folders it reads at start-up.</summary>
    public static void CopyApp(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var folder in new[] { "fonts", "shaders", Path.Combine("runtimes", "linux-x64", "native") })
        {
            var target = Directory.CreateDirectory(Path.Combine(to, folder)).FullName;
            foreach (var file in Directory.EnumerateFiles(Path.Combine(from, folder)))
            {
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
            }
        }
    }

    /// <summary>Runs a program to its end, within a minute; its output, or an exception naming what went wrong.</summary>
    public static string RunTool(IReadOnlyDictionary<string, string> environment, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        var command = $"{program} {string.Join(' ', args)}";
        var (exitCode, stdout, stderr) = RunToEnd(start, command, TimeSpan.FromMinutes(1));
        return exitCode == 0 ? stdout : throw new InvalidOperationException($"{command} failed ({exitCode}): {stderr}");
    }

    /// <summary>Starts the process and waits for its end, reading both outputs meanwhile so that a full pipe cannot
    /// stall it; past the time limit it is killed with all it started.</summary>
    private static (int ExitCode, string Stdout, string Stderr) RunToEnd(ProcessStartInfo start, string what, TimeSpan limit)
    {
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {what}");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{what} did not end within {(int)limit.TotalSeconds} s");
        }

        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
