namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>One row of the ranking list: the rank and name on one side, the score on the other.</summary>
public interface IRankingRow
{
    void SetRow(string name, string score);
}
