using System.Runtime.CompilerServices;

namespace Spindrome.Game.Audio;

/// <summary>
/// A tone's loudness sample by sample: a linear rise over the attack, an exponential fall towards the sustain level,
/// and a linear fade to silence over the release once the held time is over. The fall is kept as a running product,
/// so a long note costs no exponential per sample.
/// </summary>
internal struct Envelope
{
    private readonly double sustain;
    private readonly double fall;
    private readonly int attackSamples;
    private readonly int heldSamples;
    private readonly double releaseSamples;
    private double decayed;
    private int index;

    public Envelope(Tone tone)
    {
        sustain = tone.Sustain;
        fall = Math.Exp(-1.0 / (tone.Decay * Synth.Rate));
        attackSamples = Math.Max(1, (int)(tone.Attack * Synth.Rate));
        heldSamples = (int)(tone.Seconds * Synth.Rate);
        releaseSamples = Math.Max(1.0, tone.Release * Synth.Rate);
        decayed = 1.0;
        index = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next()
    {
        var i = index++;
        double level;
        if (i < attackSamples)
        {
            level = (double)i / attackSamples;
        }
        else
        {
            level = sustain + (1.0 - sustain) * decayed;
            decayed *= fall;
        }

        return i <= heldSamples ? level : level * Math.Max(0.0, 1.0 - (i - heldSamples) / releaseSamples);
    }
}
