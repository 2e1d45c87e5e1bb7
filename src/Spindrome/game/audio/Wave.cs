namespace Spindrome.Game.Audio;

/// <summary>The oscillator shape of a synthesised tone.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
