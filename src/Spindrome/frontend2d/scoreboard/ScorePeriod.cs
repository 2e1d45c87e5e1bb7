namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>The ranking periods the score server knows, and the tab number each one has on the score panel.</summary>
public static class ScorePeriod
{
    public const string today = "today";
    public const string last30days = "last30days";
    public const string alltime = "alltime";

    /// <summary>1 "today", 2 "last30days" (also asked for as "month"), 3 "alltime"; 0 for anything else.</summary>
    public static int Tab(string? period) => period switch
    {
        today => 1,
        last30days or "month" => 2,
        alltime => 3,
        _ => 0,
    };

    /// <summary>The server's name of a tab (1 to 3); null for any other number.</summary>
    public static string? OfTab(int tab) => tab switch
    {
        1 => today,
        2 => last30days,
        3 => alltime,
        _ => null,
    };
}
