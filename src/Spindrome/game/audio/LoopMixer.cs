using System.Runtime.CompilerServices;
using Spindrome.Engine;

namespace Spindrome.Game.Audio;

/// <summary>
/// Mixes sounds into a loop of whole bars. A sound that rings past the end continues at the start, so the last
/// sample flows into the first exactly as any two neighbours do and the loop has no joint to hear.
/// </summary>
internal sealed class LoopMixer
{
    private const int StepsPerBar = 16;

    /// <summary>Peak level of the finished clip, leaving headroom below full scale.</summary>
    private const float Peak = 0.85f;

    private readonly float[] mix;
    private readonly int stepSamples;
    private readonly Dictionary<Tone, float[]> tones = new();
    private readonly Dictionary<Drum, float[]> drums = new();

    public LoopMixer(int bpm, int bars)
    {
        // A sixteenth note is a whole number of samples, so every bar is the same length.
        stepSamples = (int)Math.Round(Synth.Rate * 60.0 / bpm / 4.0);
        mix = new float[stepSamples * StepsPerBar * bars];
    }

    /// <summary>Seconds of one sixteenth note.</summary>
    public double Step => (double)stepSamples / Synth.Rate;

    public void Add(Tone tone, int bar, double step, float gain) => Add(Cached(tones, tone, Synth.Render), bar, step, gain);

    public void Add(Drum drum, int bar, double step, float gain) => Add(Cached(drums, drum, Synth.Render), bar, step, gain);

    /// <summary>The mix scaled to its peak as 16-bit mono PCM.</summary>
    public AudioClip ToClip(string name) => Synth.ToClip(name, mix, Peak);

    private static float[] Cached<T>(Dictionary<T, float[]> cache, T key, Func<T, float[]> render)
        where T : notnull
    {
        if (!cache.TryGetValue(key, out var samples))
        {
            samples = render(key);
            cache[key] = samples;
        }

        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(float[] sound, int bar, double step, float gain)
    {
        var at = (int)Math.Round((bar * StepsPerBar + step) * stepSamples) % mix.Length;
        var first = Math.Min(sound.Length, mix.Length - at);
        for (var i = 0; i < first; i++)
        {
            mix[at + i] += sound[i] * gain;
        }

        for (var i = first; i < sound.Length; i++)
        {
            mix[(at + i) % mix.Length] += sound[i] * gain;
        }
    }
}
