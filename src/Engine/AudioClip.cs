namespace Spindrome.Engine;

/// <summary>
/// A sound as 16-bit PCM samples, interleaved by channel. A clip can also be loaded in the background: its sound is
/// made on another core, and whatever first reads its samples, channels, frequency or length waits for that work.
/// </summary>
public sealed class AudioClip
{
    private readonly Task<Pcm> pcm;

    public AudioClip(string name, short[] samples, int channels, int frequency)
        : this(name, Task.FromResult(Pcm.Of(samples, channels, frequency)))
    {
    }

    private AudioClip(string name, Task<Pcm> pcm)
    {
        this.name = name ?? string.Empty;
        this.pcm = pcm;
    }

    /// <summary>A clip named <paramref name="name"/> whose sound is the one <paramref name="make"/> returns, run on the
    /// thread pool; the clip can be handed out at once.</summary>
    public static AudioClip LoadInBackground(string name, Func<AudioClip> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        return new AudioClip(name, Task.Run(() => make().Contents));
    }

    public string name { get; }

    public int channels => Contents.Channels;

    public int frequency => Contents.Frequency;

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int sampleCount => Contents.Samples.Length / Contents.Channels;

    /// <summary>Duration in seconds.</summary>
    public float length => (float)sampleCount / frequency;

    internal short[] samples => Contents.Samples;

    /// <summary>The backend's loaded sound, if any.</summary>
    internal object? backendSound { get; set; }

    private Pcm Contents => pcm.GetAwaiter().GetResult();

    public override string ToString() => name;

    private sealed record Pcm(short[] Samples, int Channels, int Frequency)
    {
        public static Pcm Of(short[] samples, int channels, int frequency)
        {
            ArgumentNullException.ThrowIfNull(samples);
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
            if (samples.Length % channels != 0)
            {
                throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
            }

            return new Pcm(samples, channels, frequency);
        }
    }
}
