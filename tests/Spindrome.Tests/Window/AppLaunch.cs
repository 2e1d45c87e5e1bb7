namespace Spindrome.Tests.Window;

/// <summary>
/// Where the app runs: under xvfb-run with these X server arguments, or straight on <see cref="Display"/> when one is
/// given; the ALSA configuration it finds its sound device by; the desktop's locale (LANG) when one is given; and
/// settings given to it as a deployment would, through their SPINDROME_ environment variables.
/// </summary>
internal sealed record AppLaunch(
    string ServerArguments = "-screen 0 1920x1080x24",
    string? Display = null,
    string SoundConfiguration = AppLaunch.NullSoundDevice,
    string? Locale = null,
    IReadOnlyDictionary<string, string>? Settings = null)
{
    /// <summary>A null sound device keeps the real audio path running where the machine has no sound card.</summary>
    public const string NullSoundDevice = "pcm.!default { type null }\n";

    /// <summary>No sound device at all, as on a machine without a sound card.</summary>
    public const string NoSoundDevice = "";
}
