using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Tests.Scoreboard;

/// <summary>A ranking list row that keeps what it was given; it starts with texts a cleared row never has.</summary>
internal sealed class ListRow : IRankingRow
{
    public string name { get; private set; } = "stale name";

    public string score { get; private set; } = "stale score";

    public void SetRow(string name, string score)
    {
        this.name = name;
        this.score = score;
    }

    public static ListRow[] Make(int count) => [.. Enumerable.Range(0, count).Select(_ => new ListRow())];
}
