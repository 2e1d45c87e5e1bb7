/*
 * Sends the game's ranking and upload requests to a local ScoreServer and checks both what arrives
 * and what is made of the reply. The constructor points the game's server address at that server
 * and fixes the device id. Tests build a URL with PwGlobals, run it to its end with
 * Requests.Finish, then read the recorded request or pass the reply through Show into ListRow
 * objects. Address, device id, settings path and timeout are static, so they must be set before
 * the URL or request that uses them.
 */
using System.Text;
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Scoreboard;
using Spindrome.Services.Plugin;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.Scoreboard;

/// <summary>The score server's requests and replies, through the engine's web requests against a loopback server.</summary>
[Collection("ProcessState")]
public sealed class ScoreServerClientTests : IDisposable
{
    /// <summary>
    /// Fixed, so that the upload test can work out the same hash.
    /// </summary>
    private const string Device = "4be1c0de9f";
    private readonly ServicesContext context = new();
    private readonly ScoreServer server = new();

    public ScoreServerClientTests()
    {
        // The game keeps its server base in Base64. The server field is created before this body
        // runs, so its address is already known.
        Globals.CONSTANTS = Globals.StringToBase64(server.BaseUrl);
        PluginScript.deviceIdSource = () => Device;
    }

    public void Dispose()
    {
        server.Dispose();
        context.Dispose();
    }

    [Theory]
    [InlineData(ScorePeriod.today)]
    [InlineData(ScorePeriod.last30days)]
    [InlineData(ScorePeriod.alltime)]
    public void TheRankingOfAPeriodIsAPlainGet(string period)
    {
        Requests.Finish(WebRequest.Get(PwGlobals.GetScoreRankUrl(Globals.GameTitle, period)));

        var request = Assert.Single(server.received);
        Assert.Equal(("GET", "/score/showuserstats.php", "game=Spindrome&period=" + period), (request.method, request.path, request.rawQuery));
        AssertNoBodyOrHeadersOfOurOwn(request);
    }

    [Fact]
    public void TheUploadIsSignedOverTheUnescapedName()
    {
        // The space, the ampersand and the accented letter all change when escaped, so a hash over
        // the escaped name would differ from the expected one.
        const string name = "Ada & Bob é";
        var secret = Configuration.Get("SCORE_UPLOAD_SECRET")!;

        var url = PwGlobals.GetPostScoreUrl(name, Globals.GameTitle, 1234567);
        Requests.Finish(WebRequest.Get(url!));

        var request = Assert.Single(server.received);
        Assert.Equal("/score/adduserstats.php", request.path);
        Assert.Equal(["game", "name", "score", "ver", "device", "hash"], request.keys);
        Assert.Equal("Ada+%26+Bob+%C3%A9", request.Raw("name"));
        Assert.Equal(
            ("Spindrome", name, "1234567", "1.0", Device),
            (request.Value("game"), request.Value("name"), request.Value("score"), request.Value("ver"), request.Value("device")));
        // Lower-case hex MD5 over the UTF-8 bytes of name, score, secret, version and device,
        // joined in this order with no separators. A change of order or number format on the
        // game's side breaks the match.
        var expected = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(name + "1234567" + secret + "1.0" + Device)));
        Assert.Equal(expected, request.Raw("hash"));
        // The secret goes into the hash but must not appear in the URL itself.
        Assert.DoesNotContain(secret, url);
        AssertNoBodyOrHeadersOfOurOwn(request);
    }

    /// <summary>
    /// Unusable means missing, empty or of the wrong length: the two long values have 45 and 47
    /// characters, one either side of 46.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("hush")]
    [InlineData("123456789012345678901234567890123456789012345")]
    [InlineData("12345678901234567890123456789012345678901234567")]
    public void WithoutAUsableSecretNothingIsUploaded(string? secret)
    {
        var settings = Path.Combine(context.Home, "settings.json");
        File.WriteAllText(settings, secret == null ? "{}" : "{ \"SCORE_UPLOAD_SECRET\": \"" + secret + "\" }");
        Configuration.settingsPath = settings;

        Assert.Null(PwGlobals.GetPostScoreUrl("Ada", Globals.GameTitle, 10));

        var line = Assert.Single(context.Log);
        Assert.Contains("SCORE_UPLOAD_SECRET is not configured", line.Text);
        // An empty secret is left out because every string contains the empty string.
        if (secret is { Length: > 0 })
        {
            Assert.DoesNotContain(secret, line.Text);
        }

        // Reading the ranking needs no secret. It is also the single request the server saw, which
        // shows that no upload went out.
        var ranking = Requests.Finish(WebRequest.Get(PwGlobals.GetScoreRankUrl(Globals.GameTitle, "today")));
        Assert.True(ScoreReply.IsAccepted(ranking.error, ranking.text));
        Assert.Equal("/score/showuserstats.php", Assert.Single(server.received).path);
    }

    /// <summary>
    /// Each case gives status, reply, whether it is accepted, and the four rows as name|score. A
    /// line without exactly one # leaves its row blank but still uses up its rank: after A#1#2, B
    /// is still number 2. D# has an empty score and is shown, a carriage return is dropped, and a
    /// score that is not a number stays as it is.
    /// </summary>
    public static TheoryData<int, string, bool, string[]> Replies => new()
    {
        { 200, "true01Ada#1234\nBob#999", true, ["     1.  Ada|1 234", "     2.  Bob|999", "|", "|"] },
        { 200, "true01", true, ["|", "|", "|", "|"] },
        { 200, "true01A#1#2\nB#5\nC\nD#", true, ["|", "     2.  B|5", "|", "     4.  D|"] },
        { 200, "true01Ada#1234\r\nBob#12\r\n", true, ["     1.  Ada|1 234", "     2.  Bob|12", "|", "|"] },
        { 200, "true01Ada#12x45\nBob#-1000000", true, ["     1.  Ada|12x45", "     2.  Bob|-1 000 000", "|", "|"] },
        { 200, "true0", false, ["|", "|", "|", "|"] },
        { 200, "", false, ["|", "|", "|", "|"] },
        { 200, "false01Ada#1", false, ["|", "|", "|", "|"] },
        { 500, "true01Ada#1", false, ["|", "|", "|", "|"] },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void RepliesOfEveryShapeFillTheListOrLeaveItCleared(int status, string reply, bool accepted, string[] rows)
    {
        server.status = status;
        server.reply = reply;
        var list = ListRow.Make(4);

        var request = Requests.Finish(WebRequest.Get(PwGlobals.GetScoreRankUrl(Globals.GameTitle, "alltime")));
        Show(request, list);

        Assert.Equal(accepted, ScoreReply.IsAccepted(request.error, request.text));
        Assert.Equal(rows, list.Select(r => r.name + "|" + r.score));
    }

    [Fact]
    public void AReplyOfThousandsOfRowsFillsOnlyTheList()
    {
        // Row i scores 10000 - i, so row 1 shows 9 999 and row 100 shows 9 900.
        server.reply = "true01" + string.Join("\n", Enumerable.Range(1, 5000).Select(i => "P" + i + "#" + (10000 - i)));
        var list = ListRow.Make(150);

        Show(Requests.Finish(WebRequest.Get(PwGlobals.GetScoreRankUrl(Globals.GameTitle, "today"))), list);

        Assert.Equal(("     1.  P1", "9 999"), (list[0].name, list[0].score));
        // Leading spaces shrink as the rank grows, five for one digit, three for two and none for
        // three, so the checks sit on both sides of 9/10 and 99/100.
        Assert.Equal("     9.  P9", list[8].name);
        Assert.Equal("   10.  P10", list[9].name);
        Assert.Equal("   99.  P99", list[98].name);
        Assert.Equal(("100.  P100", "9 900"), (list[99].name, list[99].score));
        Assert.Equal("150.  P150", list[149].name);
    }

    [Fact]
    public void ABodyOverTheEnginesCapIsAFailure()
    {
        // The body starts with the accepted prefix and is 6 bytes over 16 MiB, so its size is the
        // reason for the refusal, not its text.
        server.rawReply = [.. Encoding.ASCII.GetBytes("true01"), .. new byte[16 * 1024 * 1024]];
        var list = ListRow.Make(2);

        var request = Requests.Finish(WebRequest.Get(PwGlobals.GetScoreRankUrl(Globals.GameTitle, "today")));
        Show(request, list);

        Assert.False(ScoreReply.IsAccepted(request.error, request.text));
        Assert.All(list, r => Assert.Equal(("", ""), (r.name, r.score)));
    }

    [Fact]
    public void AStalledUploadEndsAtTheEnginesTimeout()
    {
        server.stall = true;
        // Set before the request is made, and short so that the test does not wait out the normal
        // limit.
        WebRequest.defaultTimeout = TimeSpan.FromMilliseconds(300);

        var request = Requests.Finish(WebRequest.Get(PwGlobals.GetPostScoreUrl("Ada", Globals.GameTitle, 40)!));

        Assert.Contains("timeout", request.error);
        Assert.False(ScoreReply.IsAccepted(request.error, request.text));
        // The server records a request before it stalls, so a second attempt after the timeout
        // would be counted here.
        Assert.Single(server.received);
    }

    // What the leaderboard does with a finished ranking request: the list is cleared, then filled from a good reply.
    private static void Show(WebRequest request, ListRow[] list)
    {
        // Cleared before the reply is judged, so a refused reply leaves an empty list and not the
        // previous rows.
        RankingReader.Clear(list);
        if (ScoreReply.IsAccepted(request.error, request.text))
        {
            RankingReader.Fill(request.text, list);
        }
    }

    // The engine's own client headers are fine; the game adds none.
    private static void AssertNoBodyOrHeadersOfOurOwn(ScoreServerRequest request)
    {
        Assert.False(request.hasBody);
        // Header names are compared without regard to case; any name beyond these three fails the
        // test.
        Assert.Empty(request.headers.Except(["Host", "Accept-Encoding", "Connection"], StringComparer.OrdinalIgnoreCase));
    }
}
