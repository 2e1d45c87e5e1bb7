/*
 * Checks the share text and the addresses built from it, using a headless host that records opened
 * addresses instead of starting a browser. The constructor creates the host and sets the best
 * score before each test, since the text is built from that global. Results are read from the
 * host's openedUrls and from the log.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Share;
using Spindrome.Tests.Identity;

namespace Spindrome.Tests.Share;

[Collection("ProcessState")]
public sealed class ShareLinkTests : IdentityTest
{
    private const string Store = "https%3A%2F%2Fplay.google.com%2Fstore%2Fapps%2Fdetails%3Fid%3Dcom.tarnel.spindrome";
    /// <summary>
    /// The share text in its query form: a space becomes +, an apostrophe %27 and the question mark
    /// %3F, while the full stop stays.
    /// </summary>
    private const string Desc = "I+got+1+234+567+score+in+%27SPINDROME%27.+Can+you+beat+me%3F";
    private readonly HeadlessHost host;

    public ShareLinkTests()
    {
        host = new HeadlessHost();
        PwGlobals.bestScore = 1234567;
    }

    [Fact]
    public void TheShareTextCarriesTheGroupedBestScore()
    {
        Assert.Equal("I got 1 234 567 score in 'SPINDROME'. Can you beat me?", ShareText.GetDesc(ShareText.Title));
    }

    [Fact]
    public void EachSiteGetsItsSharePageWithEveryValueEscaped()
    {
        var desc = ShareText.GetDesc(ShareText.Title);

        ShareLinks.Open(ShareLinks.Twitter(desc));
        Sys.ShareFacebook(ShareSettings.FacebookAppId, Globals.APP_URL, ShareText.Title, ShareText.Caption, desc);
        Sys.ShareVk(Globals.APP_URL, ShareText.Title, desc);
        // Values holding reserved characters show that escaping is done per value: the & in "A &
        // B" must become %26, or it would end the title parameter early.
        Sys.ShareVk("https://a.example/?q=1&r=2", "A & B", "x=y");

        Assert.Equal(
            [
                "https://twitter.com/intent/tweet?text=" + Desc + "&url=" + Store + "&related=tarnelgames&lang=en",
                "https://www.facebook.com/dialog/feed?app_id=&link=" + Store + "&name=SPINDROME&caption=Apple+Store&description="
                    + Desc + "&picture=&redirect_uri=https%3A%2F%2Fwww.facebook.com%2F",
                "https://vk.com/share.php?url=" + Store + "&title=SPINDROME&description=" + Desc + "&image=&noparse=true",
                "https://vk.com/share.php?url=https%3A%2F%2Fa.example%2F%3Fq%3D1%26r%3D2&title=A+%26+B&description=x%3Dy&image=&noparse=true",
            ],
            host.openedUrls);
    }

    [Fact]
    public void ASiteWithoutAHostOpensNothing()
    {
        var settings = Path.Combine(home, "settings.json");
        // Only the Twitter host is given, so the VK call must log one line and open nothing, while
        // the Twitter call still opens its page on the replaced host.
        File.WriteAllText(settings, "{ \"SHARE_TWITTER_HOST\": \"https://x.example/\" }");
        Configuration.settingsPath = settings;

        Sys.ShareVk(Globals.APP_URL, ShareText.Title, "hi");
        ShareLinks.Open(ShareLinks.Twitter("hi"));

        Assert.Contains("SHARE_VK_HOST is not set", Assert.Single(log));
        Assert.StartsWith("https://x.example/intent/tweet?text=hi&", Assert.Single(host.openedUrls));
    }
}
