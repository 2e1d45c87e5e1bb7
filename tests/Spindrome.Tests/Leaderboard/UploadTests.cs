/*
 * Follows a best score from the SEND button to the server and back: name entry, the signed
 * request, the progress dialog and what is remembered afterwards. OpenWithBest launches the game,
 * records a score and enters the leaderboard; SendUnder then goes through name entry and waits for
 * the upload to end. The outcome is read from the dialog, PlayerPrefs, the server's recorded
 * requests and the log. A successful upload stores the score as last sent, which disables SEND
 * until a better best exists.
 */
using System.Text;
using Spindrome.Engine;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Profile;
using Spindrome.Screens;

namespace Spindrome.Tests.Leaderboard;

[Collection("ProcessState")]
public sealed class UploadTests : LeaderboardTest
{
    private const string UploadPath = "/score/adduserstats.php";

    [Fact]
    public void TheFirstSendAsksForANameThenSendsTheBestScoreSignedUnderIt()
    {
        // Only the upload is held, so the ranking still loads and the dialog can be examined while
        // the request is running.
        server.holdIf = r => r.path == UploadPath;
        OpenWithBest(1234);

        Press("SEND");
        Assert.True(Menu.keyboard!.isVisible);
        Assert.True(Host.lastFrame.HasCanvasText("ENTER YOUR NAME"));
        Assert.Equal(Menu2D.NameConfirmMenu, Menu.menuState);
        Retype("Ada & Bob");
        Host.TapKey(KeyCode.Return);
        Assert.True(StepUntil(() => Uploads.Length == 1));

        Assert.Equal(("Uploading...", Menu2D.InfoGreen, true, false), (DialogMessage.text, DialogMessage.color, Busy, CloseShown));
        var upload = Uploads[0];
        Assert.Equal(["game", "name", "score", "ver", "device", "hash"], upload.keys);
        // Raw gives the value as it travelled: spaces become plus signs and the ampersand becomes
        // %26, so it cannot split the query.
        Assert.Equal("Ada+%26+Bob", upload.Raw("name"));
        Assert.Equal(("Spindrome", "1234", "1.0", Device), (upload.Value("game"), upload.Value("score"), upload.Value("ver"), upload.Value("device")));
        var secret = Configuration.Get("SCORE_UPLOAD_SECRET")!;
        // The signature is lower-case hex MD5 over name, score, secret, version and device, joined
        // without separators. The name goes in as typed, not in its encoded form.
        var hash = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes("Ada & Bob" + "1234" + secret + "1.0" + Device)));
        Assert.Equal(hash, upload.Raw("hash"));
        Assert.Equal(("GET", false), (upload.method, upload.hasBody));

        // Escape must leave the window open while the reply is outstanding; the upload ends only
        // after Release.
        Host.TapKey(KeyCode.Escape);
        Assert.True(UploadWindow.activeSelf, "the back key dismissed a running upload");
        server.Release();
        Assert.True(StepUntil(() => CloseShown));

        Assert.Equal(("Upload Complete", Menu2D.InfoGreen, false), (DialogMessage.text, DialogMessage.color, Busy));
        Assert.Equal(("Ada & Bob", 1, 1234), (PlayerPrefs.GetString("PlayerName"), PlayerPrefs.GetInt("NameChanged"), PlayerPrefs.GetInt("PlayerLastSendedScore")));
        Settle();
        Assert.False(At("Send").interactable);
        Assert.Equal("Ada & Bob", At("PlayerName").text);
        Assert.DoesNotContain(log, line => line.Contains(secret, StringComparison.Ordinal));

        Press("CLOSE");
        Assert.False(UploadWindow.activeSelf);
        // One request comes from opening the screen and the other follows the completed upload, so
        // the list is fetched again.
        Assert.Equal(["alltime", "alltime"], Periods);
    }

    [Fact]
    public void SendIsDisabledOnceTheBestIsSentAndEnabledAgainByABetterOne()
    {
        OpenWithBest(300);
        SendUnder("Ada");
        Press("CLOSE");

        Reopen();
        Assert.False(At("Send").interactable);

        // One point above the 300 already sent is enough to enable SEND. The name is already
        // chosen, so the press uploads at once without showing the keyboard.
        Score(301);
        Reopen();
        Assert.True(At("Send").interactable);
        Press("SEND");
        Assert.True(StepUntil(() => Uploads.Length == 2 && CloseShown));

        Assert.False(Menu.keyboard!.isShown);
        Assert.Equal(("Ada", "301"), (Uploads[1].Value("name"), Uploads[1].Value("score")));
        Assert.Equal("Upload Complete", DialogMessage.text);
    }

    /// <summary>
    /// Three ways to fail: an error status despite a good body, a 200 whose body refuses, and a
    /// secret of 19 characters that is reported as not configured before any request is made.
    /// </summary>
    [Theory]
    [InlineData(500, "true01", null, "")]
    [InlineData(200, "false01", null, "POST SCORES TEST: ")]
    [InlineData(200, "true01", "not46characterslong", "Setting SCORE_UPLOAD_SECRET is not configured")]
    public void AFailedUploadSaysSoAndLeavesTheScoreToSendAgain(int status, string reply, string? secret, string logged)
    {
        using var setting = Override("SCORE_UPLOAD_SECRET", secret ?? Configuration.Get("SCORE_UPLOAD_SECRET")!);
        // Opened while the server still answers normally, so the first ranking loads and only
        // later requests meet the failing reply.
        OpenWithBest(77);
        server.status = status;
        server.reply = reply;

        SendUnder("Ada");

        Assert.Equal(("Upload Failed", Menu2D.InfoOrange, false, true), (DialogMessage.text, DialogMessage.color, Busy, CloseShown));
        // A failed upload records no sent score, which is why SEND stays enabled.
        Assert.Equal(0, PlayerPrefs.GetInt("PlayerLastSendedScore"));
        Assert.True(At("Send").interactable);
        var lines = log.Where(l => l.StartsWith("POST SCORES TEST: ", StringComparison.Ordinal) || l.Contains("SCORE_UPLOAD_SECRET", StringComparison.Ordinal)).ToArray();
        if (logged.Length == 0)
        {
            Assert.Empty(lines);
            return;
        }

        var line = Assert.Single(lines);
        Assert.StartsWith(logged, line);
        if (secret is null)
        {
            // The address with the device and the hash, which the secret signed but is not part of.
            Assert.Equal("POST SCORES TEST: " + server.BaseUrl + UploadPath + "?" + Assert.Single(Uploads).rawQuery, line);
        }
        else
        {
            Assert.Empty(Uploads);
            Assert.DoesNotContain(secret, line);
        }
    }

    [Fact]
    public void EnterWithNothingTypedPutsTheNameBackAndWaits()
    {
        OpenWithBest(10);
        Press("SEND");

        // An empty argument only erases. Enter then restores the starting name and keeps the
        // keyboard open instead of uploading.
        Retype("");
        Host.TapKey(KeyCode.Return);
        Host.Step();

        Assert.Equal("Player", Keyboard.keyboardString);
        Assert.Equal((Menu2D.NameConfirmMenu, true), (Menu.menuState, Menu.keyboard!.isVisible));
        Assert.Empty(Uploads);
    }

    [Fact]
    public void TheBackKeyDuringTheNameEntryKeepsTheNameAndSendsNothing()
    {
        OpenWithBest(10);
        Press("SEND");
        Host.Type("Zed");

        Host.TapKey(KeyCode.Escape);
        Settle();

        Assert.Equal(LeaderboardScreen.Name, SceneManager.GetActiveScene().name);
        Assert.False(Menu.keyboard!.isShown);
        Assert.False(Shows("NameConfirm/Prompt"));
        Assert.Equal(("Player", "Player", 0), (Keyboard.keyboardString, At("PlayerName").text, PwGlobals.nameChanged));
        Assert.Empty(Uploads);

        // The first Escape closed only the name entry; this second one leaves the screen.
        Host.TapKey(KeyCode.Escape);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Types 0 and 1 share the green and differ only in whether the busy sign or the close button
    /// shows; type 2 is orange with the close button, and 7 is white with the busy sign.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, 0.95f, 0.36f, 0.6f, true, false)]
    [InlineData(1, 0.4f, 0.95f, 0.36f, 0.6f, false, true)]
    [InlineData(2, 1f, 0.39f, 0f, 0.7f, false, true)]
    [InlineData(7, 1f, 1f, 1f, 0.8f, true, false)]
    public void EachTypeOfDialogMessageHasItsLook(int type, float r, float g, float b, float a, bool busy, bool close)
    {
        OpenLeaderboard();
        UploadWindow.SetActive(true);
        // A first message of type 0 turns the busy sign on, so types 1 and 2 must also switch it
        // off.
        Menu.UploadConfirmMessage("first", 0);

        Menu.UploadConfirmMessage("said", type);

        Assert.Equal(("said", new Color(r, g, b, a), busy, close), (DialogMessage.text, DialogMessage.color, Busy, CloseShown));
    }

    /// <summary>A launch in which a run has set a best score, then the leaderboard.</summary>
    private void OpenWithBest(int best)
    {
        Launch();
        Score(best);
        EnterLeaderboard();
    }

    /// <summary>Send with no name chosen yet: the keyboard's name, Enter, and the upload's end.</summary>
    private void SendUnder(string name)
    {
        // Success is judged by one more upload than before, so earlier ones do not count.
        var before = Uploads.Length;
        Press("SEND");
        Retype(name);
        Host.TapKey(KeyCode.Return);
        // A rejected secret produces a log line but no request, so either sign is accepted along
        // with the close button.
        Assert.True(StepUntil(() => CloseShown && (Uploads.Length > before || log.Any(l => l.Contains("SCORE_UPLOAD_SECRET", StringComparison.Ordinal)))));
        Settle();
    }

    /// <summary>Erases the name the keyboard starts with and types another on the desktop's keyboard.</summary>
    private void Retype(string name)
    {
        // The bound stops the loop if Backspace has no effect; the assertion after it then fails
        // instead of the test hanging.
        for (var i = 0; i < Keyboard.MaxLength && Keyboard.keyboardString.Length > 0; i++)
        {
            Host.TapKey(KeyCode.Backspace);
        }

        Assert.Equal("", Keyboard.keyboardString);

        if (name.Length > 0)
        {
            Host.Type(name);
        }
    }
}
