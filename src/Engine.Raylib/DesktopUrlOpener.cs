using System.ComponentModel;
using System.Diagnostics;

namespace Spindrome.Engine.Raylib;

/// <summary>Hands an address to the desktop (xdg-open on Linux, the shell elsewhere) for the window backend.</summary>
internal static class DesktopUrlOpener
{
    /// <summary>False, with one log line, when nothing could open it.</summary>
    internal static bool Open(string url)
    {
        try
        {
            var start = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
                ? new ProcessStartInfo("xdg-open") { ArgumentList = { url }, UseShellExecute = false }
                : new ProcessStartInfo(url) { UseShellExecute = true };
            using var process = Process.Start(start);
            if (process != null)
            {
                return true;
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // Reported below, without the address: it may carry personal data.
        }

        Debug.LogWarning("Application.OpenURL: nothing on this system could open the address.");
        return false;
    }
}
