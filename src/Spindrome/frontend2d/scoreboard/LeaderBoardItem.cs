using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>One row of the ranking list on the screen: rank and name in one text, the score in the other.</summary>
public sealed class LeaderBoardItem : Behaviour, IRankingRow
{
    public Text? Name;

    public Text? Score;

    public void SetRow(string name, string score)
    {
        if (Name is not null)
        {
            Name.text = name;
        }

        if (Score is not null)
        {
            Score.text = score;
        }
    }
}
