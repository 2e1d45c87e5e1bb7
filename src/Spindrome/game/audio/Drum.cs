namespace Spindrome.Game.Audio;

/// <summary>The synthesised percussion sounds.</summary>
internal enum Drum
{
    Kick,
    Snare,
    Hat,
    OpenHat,
    Tom,
}
