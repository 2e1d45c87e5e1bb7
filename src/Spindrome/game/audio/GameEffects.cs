using System.Runtime.CompilerServices;
using Spindrome.Engine;

namespace Spindrome.Game.Audio;

/// <summary>The two effects, made in code: a short button click and a falling death sound of about a second.</summary>
internal static class GameEffects
{
    public static AudioClip Click()
    {
        var samples = Synth.Render(new Tone(Wave.Sine, 93, 0.012, Attack: 0.001, Decay: 0.006, Sustain: 0, Release: 0.02));
        return Synth.ToClip("click", samples, 0.6f);
    }

    /// <summary>A saw sliding down four octaves over a decaying noise burst.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Death()
    {
        var noise = Synth.Render(Drum.OpenHat);
        var length = Synth.Rate;
        var samples = new float[length];
        var phase = 0.0;
        var filtered = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Synth.Rate;
            var hz = Synth.Hz(69 - 48 * t);
            phase = (phase + hz / Synth.Rate) % 1.0;
            var saw = 2.0 * phase - 1.0;
            filtered += 0.25 * (saw - filtered);
            var fade = Math.Min(1.0, Math.Min(t / 0.005, (1.0 - t) / 0.25));
            var burst = i < noise.Length ? noise[i] : 0f;
            samples[i] = (float)((0.7 * filtered * Math.Exp(-t / 0.6) + burst) * fade);
        }

        return Synth.ToClip("death", samples, 0.8f);
    }
}
