/*
 * Checks how the ranking is requested, parsed and listed, and when a warning replaces it. The
 * loopback server answers through replyTo, or with its fixed status and reply once a test sets
 * replyTo to null. Tests open the screen or switch tabs, step frames until loading ends, then
 * compare the rows, the info line and the requests received. A row is compared as its name text
 * and score text joined by a bar.
 */
using Spindrome.Engine;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Tests.Leaderboard;

[Collection("ProcessState")]
public sealed class RankingTests : LeaderboardTest
{
    /// <summary>
    /// Rows joins two empty texts with a bar, so this is what three unfilled rows look like.
    /// </summary>
    private static readonly string[] EmptyRows = ["|", "|", "|"];

    /// <summary>
    /// The reply carries the period and its length, so a row reveals which request filled it: today
    /// is answered with true01today#5 and listed as today with score 5.
    /// </summary>
    public RankingTests() => server.replyTo = r => "true01" + r.period + "#" + (r.period?.Length ?? 0);

    [Theory]
    [InlineData("TODAY", "today", "     1.  today|5")]
    [InlineData("LAST 30 DAYS", "last30days", "     1.  last30days|10")]
    public void EachTabAsksForItsPeriodWithAPlainGet(string tab, string period, string firstRow)
    {
        OpenLeaderboard();
        Assert.Equal(["     1.  alltime|7", "|"], Rows(2));

        Press(tab);
        Assert.True(StepUntil(() => !Loading));

        Assert.Equal(["alltime", period], Periods);
        var request = server.received[^1];
        Assert.Equal(("GET", "game=Spindrome&period=" + period, false), (request.method, request.rawQuery, request.hasBody));
        Assert.Equal([firstRow, "|"], Rows(2));
        Assert.Equal(("", Menu2D.InfoGreen), (Info, InfoColor));
        Assert.Equal(ScorePeriod.Tab(period), Menu.leaderboardState);
    }

    [Fact]
    public void TheTabShownDoesNothingAndAnotherStopsTheFetchThatRuns()
    {
        // Holding the all-time reply keeps the first fetch running. OpenLeaderboard is not used
        // because it waits for that ranking to arrive.
        server.holdIf = r => r.period == "alltime";
        Launch();
        Host.Step(2);
        Host.Click("LEADERBOARD");
        Host.Step();
        Settle();
        Assert.True(StepUntil(() => Periods.Length == 1));
        Assert.True(Loading);

        Press("ALL TIME");
        Host.StepSeconds(0.2f);
        Assert.Equal(["alltime"], Periods);

        Press("TODAY");
        Assert.True(StepUntil(() => !Loading));
        // The held reply is let go only after today's ranking is on screen, and the extra half
        // second would let a late all-time answer overwrite the rows if its fetch were still
        // alive.
        server.Release();
        Host.StepSeconds(0.5f);

        Assert.Equal(["alltime", "today"], Periods);
        Assert.Equal(["     1.  today|5", "|"], Rows(2));
        Assert.Equal("", Info);
    }

    /// <summary>
    /// Each case gives status, body, the first three rows, the info text and whether it is green. A
    /// line needs exactly one # to fill its row: A#1#2 and C leave theirs blank, yet B keeps place
    /// 2. Numeric scores are grouped, 1234567 to 1 234 567, while 12x45 stays as it came. A bare
    /// true01 is an empty ranking, not a failure.
    /// </summary>
    public static TheoryData<int, string, string[], string, bool> Replies => new()
    {
        { 200, "true01Ada#1234\nBob#999\n", ["     1.  Ada|1 234", "     2.  Bob|999", "|"], "", true },
        { 200, "true01", EmptyRows, "", true },
        { 200, "true01A#1#2\nB#5\nC", ["|", "     2.  B|5", "|"], "", true },
        { 200, "true01Ada#1234567\r\nBob#12x45\r\n", ["     1.  Ada|1 234 567", "     2.  Bob|12x45", "|"], "", true },
        { 200, "true0", EmptyRows, "Warning!\nConnection Filed", false },
        { 200, "", EmptyRows, "Warning!\nConnection Filed", false },
        { 500, "true01Ada#1", EmptyRows, "Warning!\nConnection Filed", false },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void EveryShapeOfReplyFillsTheListOrWarns(int status, string reply, string[] rows, string info, bool green)
    {
        server.replyTo = null;
        server.status = status;
        server.reply = reply;

        OpenLeaderboard();

        Assert.Equal(rows, Rows(3));
        Assert.Equal((info, green ? Menu2D.InfoGreen : Menu2D.InfoOrange), (Info, InfoColor));
    }

    [Fact]
    public void ALongRankingFillsTheHundredRowsWhichScrollInsideTheirView()
    {
        server.replyTo = null;
        // Scores fall by one per place, so P10 has 20000 - 10 = 19990. Of the 5000 lines, the
        // hundredth is the last one checked, and it belongs in the last row.
        server.reply = "true01" + string.Join("\n", Enumerable.Range(1, 5000).Select(i => "P" + i + "#" + (20000 - i)));

        OpenLeaderboard();

        Assert.Equal(["     9.  P9|19 991", "   10.  P10|19 990"], Rows(10)[8..]);
        Assert.Equal("100.  P100|19 900", Rows(100)[99]);
        var view = At("RankingArea").rect;
        Assert.False(view.Contains(At(RowsPath + "99/Name").rect.center));

        for (var i = 0; i < 20; i++)
        {
            Host.Scroll(view.center, -10f);
        }

        Host.Step();
        Assert.True(view.Contains(At(RowsPath + "99/Name").rect.center), "the last row never scrolls into view");
        Assert.False(view.Contains(At(RowsPath + "0/Name").rect.center));
    }

    [Fact]
    public void AnEditedProfileGetsNoRankingAndSendsNothing()
    {
        OpenLeaderboard();
        // Writing the value straight into PlayerPrefs is the edit; the next launch on the same
        // files then has PwGlobals.ch at 1.
        PlayerPrefs.SetInt("Gold", 999);
        NextLaunch();
        // Counted after the relaunch, so the ranking fetched by the first opening is not held
        // against the edited profile.
        var before = server.received.Count;

        EnterLeaderboard();
        Assert.Equal(1, PwGlobals.ch);
        Assert.Equal(EmptyRows, Rows(3));
        Assert.Equal(("Warning!\nConnection Filed", Menu2D.InfoOrange), (Info, InfoColor));
        Press("TODAY");
        Assert.False(At("Send").interactable);

        // A best scored in this process can be sent no more than the edited one.
        Score(50);
        Reopen();
        Press("SEND");
        Host.Type("Ada");
        Host.TapKey(KeyCode.Return);
        // This upload fails without a request, so the wait watches the dialog rather than the
        // server.
        Assert.True(StepUntil(() => UploadWindow.activeSelf && CloseShown));
        Settle();

        Assert.Equal(("Upload Failed", Menu2D.InfoOrange), (DialogMessage.text, DialogMessage.color));
        Press("CLOSE");
        Assert.Equal(before, server.received.Count);
        Assert.Equal("Warning!\nConnection Filed", Info);
        Assert.Equal(EmptyRows, Rows(3));
    }
}
