using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// The sound device. Without one (no sound card, as under Xvfb) it says so once and every sound is silent:
/// loading gives no sound and playing does nothing.
/// </summary>
internal sealed class SoundDevice
{
    private SoundDevice(bool ready)
    {
        IsReady = ready;
    }

    public bool IsReady { get; }

    public static SoundDevice Open(Action<string> log)
    {
        // raylib's and ALSA's own reports of a missing device would be more, noisier lines.
        RL.SetTraceLogLevel(TraceLogLevel.None);
        AlsaMessages.Silence();
        RL.InitAudioDevice();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var ready = RL.IsAudioDeviceReady();
        if (!ready)
        {
            log("No sound device: the game runs silently.");
        }

        return new SoundDevice(ready);
    }

    /// <summary>A sound for 16-bit PCM samples (interleaved channels), or null when silent.</summary>
    public unsafe Sound? Load(ReadOnlySpan<short> samples, int channels, int frequency)
    {
        if (!IsReady || channels <= 0 || frequency <= 0 || samples.Length < channels)
        {
            return null;
        }

        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / channels), // raylib counts frames here, one sample per channel each
                SampleRate = (uint)frequency,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            var sound = RL.LoadSoundFromWave(wave);
            return RL.IsSoundValid(sound) ? sound : null;
        }
    }

    public void Close()
    {
        if (IsReady)
        {
            RL.CloseAudioDevice();
        }
    }
}
