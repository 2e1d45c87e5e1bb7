namespace Spindrome.Game.Audio;

/// <summary>The sounds of the effects channel.</summary>
public enum Effects
{
    click = 0,
    death = 1,
}
