namespace Spindrome.Engine;

/// <summary>A sound as 16-bit PCM samples, interleaved by channel.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        }

        this.name = name ?? string.Empty;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; }

    public int channels { get; }

    public int frequency { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int sampleCount => samples.Length / channels;

    /// <summary>Duration in seconds.</summary>
    public float length => (float)sampleCount / frequency;

    internal short[] samples { get; }

    /// <summary>The backend's loaded sound, if any.</summary>
    internal object? backendSound { get; set; }

    public override string ToString() => name;
}
