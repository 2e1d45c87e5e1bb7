using System.Diagnostics;

namespace Spindrome.Tests.Window;

/// <summary>An X server of the test's own, with xdotool to act on it as a user would.</summary>
internal sealed class XvfbDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Dictionary<string, string> _environment;

    public XvfbDisplay(string screen = "1280x720x24")
    {
        // The server picks a free display number and writes it on the given descriptor (its standard output).
        var start = new ProcessStartInfo(WindowEnvironment.Xvfb!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", screen })
        {
            start.ArgumentList.Add(arg);
        }

        _server = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(30)) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not say which display it serves");
        }

        Name = ":" + number.Result.Trim();
        _environment = new Dictionary<string, string> { ["DISPLAY"] = Name };
    }

    public string Name { get; }

    /// <summary>Waits until a window with this title is mapped and returns its id.</summary>
    public string WaitForWindow(string title) =>
        Xdotool("search", "--sync", "--onlyvisible", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];

    public string Xdotool(params string[] args) => WindowEnvironment.RunTool(_environment, WindowEnvironment.Xdotool!, args);

    public void Dispose()
    {
        try
        {
            _server.Kill(entireProcessTree: true);
            _server.WaitForExit(TimeSpan.FromSeconds(10));
        }
        catch (InvalidOperationException)
        {
            // It has already ended.
        }

        _server.Dispose();
    }
}
