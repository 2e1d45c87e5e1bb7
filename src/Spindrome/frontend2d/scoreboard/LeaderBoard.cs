using Spindrome.Engine;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>The ranking list: its rows, top first. Its object scrolls inside its parent, whose child 1 is the info line.</summary>
public sealed class LeaderBoard : Behaviour
{
    public LeaderBoardItem[] items = [];
}
