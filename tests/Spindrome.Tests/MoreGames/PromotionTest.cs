using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Profile;
using Spindrome.Services.MoreGames;
using Spindrome.Tests.EngineServices;
using Spindrome.Tests.Identity;

namespace Spindrome.Tests.MoreGames;

/// <summary>A fresh process with a loopback promotion server serving the checksum, the list and icons.</summary>
public abstract class PromotionTest : IdentityTest, IDisposable
{
    protected const string ChecksumPath = "/promo/games.md5";
    protected const string ListPath = "/promo/games.json";

    protected PromotionTest()
    {
        server = new PromotionServer();
        host = new HeadlessHost();
    }

    private protected PromotionServer server { get; }

    protected HeadlessHost host { get; private set; }

    protected string promotionFolder => Path.Combine(home, "data", "spindrome.data", "moregame");

    protected string storedList => Path.Combine(promotionFolder, "games.json");

    protected string storedChecksum => Path.Combine(promotionFolder, "games.md5");

    /// <summary>Puts a checksum text and a list on the server.</summary>
    protected void Publish(string checksum, string list)
    {
        server.Serve(ChecksumPath, checksum);
        server.Serve(ListPath, list);
    }

    /// <summary>Starts the next process on the same files, with a fresh log.</summary>
    protected void NextLaunch()
    {
        Relaunch();
        log.Clear();
        host = new HeadlessHost();
    }

    /// <summary>Points the configuration at the server (or at <paramref name="baseUrl"/>) and wakes a checker.</summary>
    protected MoreGameChecker LaunchChecker(string? baseUrl = null)
    {
        PwGlobals.MORE_GAME_MD5_URL = (baseUrl ?? server.Url("")) + ChecksumPath;
        PwGlobals.MORE_GAME_URL = (baseUrl ?? server.Url("")) + ListPath;
        var checker = new GameObject("MoreGameChecker").AddComponent<MoreGameChecker>();
        Assert.True(StepUntilIdle(), "the check did not end");
        return checker;
    }

    /// <summary>Steps frames until no timed routine is left running (downloads included), or ten seconds pass.</summary>
    protected bool StepUntilIdle() => StepUntil(() => CoroutineScheduler.count == 0);

    /// <summary>Steps frames, letting background downloads finish between them, until the condition holds.</summary>
    protected bool StepUntil(Func<bool> condition) => host.StepUntilDone(condition);

    /// <summary>Stops the server, then ends the process as every test does.</summary>
    public new void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }
}
