namespace Spindrome.Game.Audio;

/// <summary>The songs of the song channel.</summary>
public enum Songs
{
    menu = 0,
    superluminal = 1,
    practice = 2,
    maelstrom = 3,
}
