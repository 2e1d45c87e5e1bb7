using System.Diagnostics;
using System.Globalization;
using NorvikMobileAds;
using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Scoreboard;
using Spindrome.Screens;

namespace Spindrome.Bench.Canvas;

/// <summary>
/// The game's own LEADERBOARD screen, settled, with its ranking list of a hundred rows filled as a full reply fills
/// it; over a throw-away home folder, so the launch it counts is not the player's.
/// </summary>
internal static class LeaderboardBenchScreen
{
    private static readonly string FullReply = "true01" + string.Join("\n", Enumerable.Range(1, LeaderboardList.Rows)
        .Select(i => "Player number " + i.ToString(CultureInfo.InvariantCulture) + "#" + (1_000_000 - (i * 997)).ToString(CultureInfo.InvariantCulture)));

    /// <summary>Opens the screen, running frames with <paramref name="frame"/>, and fills the list.</summary>
    public static void Open(Action frame)
    {
        ThrowAwayHome.Use();

        // Nothing listens there: the screen's own fetch fails at once, and the list is filled below instead.
        Globals.CONSTANTS = Globals.StringToBase64("http://127.0.0.1:9");
        QTXTManager.GetInstance().Init();
        GameScreens.Register();
        SceneManager.LoadScene(LeaderboardScreen.Name);
        frame();
        var clock = Stopwatch.StartNew();
        while (Info()?.text is "Loading..." or null && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            frame();
        }

        var list = Menu2D.Instance?.leaderboard ?? throw new InvalidOperationException("The leaderboard did not open.");
        if (Info()?.text == "Loading...")
        {
            throw new InvalidOperationException("The leaderboard's own fetch did not end.");
        }

        RankingReader.Fill(FullReply, list.items);
        Info()!.text = "";
        while (clock.Elapsed < TimeSpan.FromSeconds(1))
        {
            frame();
        }

        if (list.items[^1].Name?.text != "100.  Player number 100")
        {
            throw new InvalidOperationException("The list was not filled.");
        }
    }

    private static Text? Info() => Menu2D.Instance?.leaderboard?.transform.parent?.GetChild(1).GetComponent<Text>();
}
