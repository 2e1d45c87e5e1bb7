namespace Spindrome.Game.World;

/// <summary>The track of the run; <see cref="NONE"/> is menu time.</summary>
public enum TRACK
{
    PRACTICE = 0,
    SUPERLUMINAL = 1,
    MAELSTROM = 2,
    NONE = 3,
}
