/*
 * Checks which store address StoreView opens for rating the game or showing more games, and how
 * long its object lives. The calls go through one shared object that is made on demand, outlasts a
 * scene change and is replaced after it has been destroyed. HeadlessHost collects the addresses in
 * openedUrls instead of opening them.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class StoreViewTests : IdentityTest
{
    [Fact]
    public void RateAndMoreGamesOpenTheStoreAtOnceThroughOneRetainedObject()
    {
        var host = new HeadlessHost();
        SceneManager.Register("a", 0, () => { });
        SceneManager.Register("b", 1, () => { });
        SceneManager.LoadScene("a");
        host.Step();

        StoreView.RateGame();
        StoreView.RateGame();
        var view = StoreView.Instance;
        // Loading another scene would destroy an ordinary object; the same view must still serve
        // the next call.
        SceneManager.LoadScene("b");
        host.Step();
        StoreView.MoreGame();

        // No frame is stepped after MoreGame, so its address must be opened within the call
        // itself.
        Assert.Equal(
            ["market://details?id=com.tarnel.spindrome", "market://details?id=com.tarnel.spindrome", "market://developer?id=tarnel.vosk"],
            host.openedUrls);
        Assert.NotNull(view);
        Assert.Same(view, StoreView.Instance);
        Assert.Equal("#StoreView", view.gameObject.name);
    }

    [Theory]
    [InlineData("com.x", "gp", "market://details?id=com.x")]
    [InlineData("com.x", "amazon", "amzn://apps/android?p=com.x")]
    [InlineData("com.x", "", null)]
    [InlineData("", "gp", null)]
    public void RateGameAddresses(string appId, string storename, string? expected)
    {
        var host = new HeadlessHost();

        StoreView.RateGame(appId, storename);

        // A null expectation means that nothing is opened, as when the app id or the store name is
        // empty.
        Assert.Equal(expected == null ? [] : [expected], host.openedUrls);
    }

    [Theory]
    [InlineData("com.x", "", "amzn://apps/android?p=com.x&showAll=1")]
    [InlineData("com.x", "dev", "market://developer?id=dev")]
    public void MoreGameAddresses(string appId, string devId, string expected)
    {
        var host = new HeadlessHost();

        // An empty developer id falls back to the address that lists all games by the app id.
        StoreView.MoreGame(appId, devId);

        Assert.Equal([expected], host.openedUrls);
    }

    [Fact]
    public void ADestroyedStoreViewIsReplacedOnTheNextCall()
    {
        var host = new HeadlessHost();
        var first = StoreView.GetInstance();
        GameObject.Destroy(first.gameObject);
        // Destroy takes effect only as the frame runs, so Instance would still hold the old object
        // without this step.
        host.Step();

        Assert.Null(StoreView.Instance);
        Assert.NotSame(first, StoreView.GetInstance());
    }
}
