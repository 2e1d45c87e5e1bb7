namespace Spindrome.Game.Audio;

/// <summary>
/// One synthesised note: an oscillator at a MIDI note (two, spread by <paramref name="Detune"/> cents, when it is not
/// 0), shaped by a linear attack, an exponential decay towards the sustain level and a linear release after the held
/// time, then smoothed by a one-pole low-pass (none when the cutoff is 0).
/// </summary>
internal readonly record struct Tone(
    Wave Wave,
    int Note,
    double Seconds,
    double Attack = 0.005,
    double Decay = double.PositiveInfinity,
    double Sustain = 1,
    double Release = 0.05,
    double Cutoff = 0,
    double Detune = 0);
