using System.Collections;
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Frontend2D.Menus;

/// <summary>The ranking of the score panel: a tab per period, and the fetch that fills the list from the score server.</summary>
public sealed partial class Menu2D
{
    /// <summary>The colour of the info line and of the dialog's messages while all goes well.</summary>
    public static readonly Color InfoGreen = new(0.4f, 0.95f, 0.36f, 0.6f);

    /// <summary>The colour of the info line and of the dialog's messages when something failed.</summary>
    public static readonly Color InfoOrange = new(1f, 0.39f, 0f, 0.7f);

    private Coroutine? fetch;

    /// <summary>The period listed: 1 today, 2 last 30 days, 3 all time; 0 before the first fetch.</summary>
    public int leaderboardState { get; private set; }

    /// <summary>
    /// Shows the ranking of a period ("today", "last30days" or "month", "alltime"). The tab already shown does
    /// nothing; another one stops what the controller has running and fetches anew. While the profile is marked as
    /// edited nothing is fetched: the list is cleared under a warning.
    /// </summary>
    public void GetScoresDataUI(string period)
    {
        if (PwGlobals.ch != 0)
        {
            ClearList();
            ShowInfo(Lang.strConnectionFiled, InfoOrange);
            return;
        }

        var tab = ScorePeriod.Tab(period);
        if (tab == 0 || tab == leaderboardState)
        {
            return;
        }

        // Stopping the fetch also lets its request go (the routine is disposed), so its connection ends at once.
        if (fetch is not null)
        {
            StopAllCoroutines();
        }

        StartFetch(tab);
        leaderboardState = tab;
    }

    private void StartFetch(int tab) => fetch = StartCoroutine(nameof(GetScoresData), ScorePeriod.OfTab(tab));

    private IEnumerator GetScoresData(string period)
    {
        ClearList();
        ShowInfo(Lang.strLoading, InfoGreen);
        using var request = WebRequest.Get(ScoreRequest.RankingUrl(Globals.GameTitle, period));
        var reply = request.SendWebRequest();
        ClearList();
        ShowInfo(Lang.strLoading, InfoGreen);
        yield return reply;

        if (ScoreReply.IsAccepted(request.error, request.text))
        {
            if (leaderboard is not null)
            {
                RankingReader.Fill(request.text, leaderboard.items);
            }

            ShowInfo("", InfoGreen);
        }
        else
        {
            ShowInfo(Lang.strConnectionFiled, InfoOrange);
        }
    }

    private void ClearList()
    {
        if (leaderboard is not null)
        {
            RankingReader.Clear(leaderboard.items);
        }
    }

    private void ShowInfo(string text, Color color)
    {
        var list = leaderboard?.transform.parent;
        if (list is not null && list.childCount > 1 && list.GetChild(1).GetComponent<Text>() is { } info)
        {
            info.text = text;
            info.color = color;
        }
    }
}
