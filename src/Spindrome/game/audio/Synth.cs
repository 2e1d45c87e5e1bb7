using System.Runtime.CompilerServices;
using Spindrome.Engine;

namespace Spindrome.Game.Audio;

/// <summary>
/// Renders tones and drums to floating-point samples at <see cref="Rate"/>. Everything is computed from its
/// parameters alone (noise comes from a fixed-seed generator), so the same sound always has the same samples.
/// Every sound starts and ends at silence, so sounds can be laid anywhere without clicks. The per-sample loops run
/// once, at start-up, so they are compiled fully optimised straight away rather than first as quick unoptimised code.
/// </summary>
internal static class Synth
{
    public const int Rate = 22050;

    public static double Hz(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    /// <summary>The samples scaled so that the loudest reaches <paramref name="peak"/> of full scale, as 16-bit mono PCM.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip ToClip(string name, float[] sound, float peak)
    {
        var loudest = 0f;
        foreach (var value in sound)
        {
            loudest = Math.Max(loudest, Math.Abs(value));
        }

        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0f;
        var samples = new short[sound.Length];
        for (var i = 0; i < sound.Length; i++)
        {
            samples[i] = (short)Math.Round(sound[i] * scale);
        }

        return new AudioClip(name, samples, 1, Rate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Tone tone)
    {
        var length = (int)((tone.Seconds + tone.Release) * Rate);
        var samples = new float[length];
        var spread = tone.Detune == 0 ? 0 : tone.Detune / 1200.0;
        var step1 = Hz(tone.Note) * Math.Pow(2.0, spread) / Rate;
        var step2 = Hz(tone.Note) * Math.Pow(2.0, -spread) / Rate;
        var phase1 = 0.0;
        var phase2 = 0.25;
        var smoothing = tone.Cutoff > 0 ? 1.0 - Math.Exp(-2.0 * Math.PI * tone.Cutoff / Rate) : 1.0;
        var filtered = 0.0;
        var envelope = new Envelope(tone);
        for (var i = 0; i < length; i++)
        {
            var value = Oscillator(tone.Wave, phase1, step1);
            if (spread != 0)
            {
                value = 0.5 * (value + Oscillator(tone.Wave, phase2, step2));
                phase2 = Wrap(phase2 + step2);
            }

            phase1 = Wrap(phase1 + step1);
            filtered += smoothing * (value - filtered);
            samples[i] = (float)(filtered * envelope.Next());
        }

        return samples;
    }

    public static float[] Render(Drum drum) => drum switch
    {
        Drum.Kick => Swept(startHz: 160, endHz: 45, sweep: 0.05, decay: 0.18, seconds: 0.35),
        Drum.Tom => Swept(startHz: 140, endHz: 85, sweep: 0.12, decay: 0.22, seconds: 0.45),
        Drum.Snare => Noisy(seed: 0x5A17, decay: 0.09, seconds: 0.22, brightness: 0.55, toneHz: 190),
        Drum.Hat => Noisy(seed: 0x4A7, decay: 0.018, seconds: 0.06, brightness: 1, toneHz: 0),
        _ => Noisy(seed: 0x0BE4, decay: 0.12, seconds: 0.3, brightness: 1, toneHz: 0),
    };

    /// <summary>A sine falling from one pitch to another, decaying: kick drums and toms.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Swept(double startHz, double endHz, double sweep, double decay, double seconds)
    {
        var length = (int)(seconds * Rate);
        var samples = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var hz = endHz + (startHz - endHz) * Math.Exp(-t / sweep);
            phase = Wrap(phase + hz / Rate);
            samples[i] = (float)(Math.Sin(2.0 * Math.PI * phase) * Math.Exp(-t / decay) * Edges(i, length));
        }

        return samples;
    }

    /// <summary>Decaying noise, high-passed by <paramref name="brightness"/>, with an optional body tone: snares and hats.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Noisy(uint seed, double decay, double seconds, double brightness, double toneHz)
    {
        var length = (int)(seconds * Rate);
        var samples = new float[length];
        var state = seed;
        var previous = 0.0;
        for (var i = 0; i < length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var noise = (state / (double)uint.MaxValue * 2.0) - 1.0;
            var high = noise - (1.0 - brightness) * previous;
            previous = noise;
            var t = (double)i / Rate;
            var body = toneHz > 0 ? 0.6 * Math.Sin(2.0 * Math.PI * toneHz * t) : 0.0;
            samples[i] = (float)((0.7 * high + body) * Math.Exp(-t / decay) * Edges(i, length));
        }

        return samples;
    }

    /// <summary>A 1 ms fade at both ends, so a sound never starts or stops with a jump.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Edges(int i, int length)
    {
        const int fade = Rate / 1000;
        return Math.Min(1.0, Math.Min(i, length - 1 - i) / (double)fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Oscillator(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => Math.Sin(2.0 * Math.PI * phase),
        Wave.Triangle => 1.0 - 4.0 * Math.Abs(phase - 0.5),
        Wave.Saw => 2.0 * phase - 1.0 - Blep(phase, step),
        _ => (phase < 0.5 ? 1.0 : -1.0) + Blep(phase, step) - Blep(Wrap(phase + 0.5), step),
    };

    /// <summary>Band-limiting correction at a wave's jump, so saws and squares do not alias harshly at this rate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1.0;
        }

        if (phase > 1.0 - step)
        {
            var x = (phase - 1.0) / step;
            return x * x + x + x + 1.0;
        }

        return 0.0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Wrap(double phase) => phase >= 1.0 ? phase - 1.0 : phase;
}
