/*
 * Checks the addresses and identifiers that Globals derives from its settings. A test overrides a
 * setting first and relaunches after that, so the values are worked out from the override.
 */
using NorvikMobileAds;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class GlobalsTests : IdentityTest
{
    [Fact]
    public void ServerBaseIsDecodedOnceAndGivesTheScoreAddresses()
    {
        using var setting = Override("CONSTANTS", Globals.StringToBase64("http://scores.test:8080"));
        Relaunch();

        Assert.Equal("http://scores.test:8080", Globals.AD_SERVER);
        // Changing the encoded setting after AD_SERVER has been read must have no effect, since
        // the decoded value is kept.
        Globals.CONSTANTS = Globals.StringToBase64("http://other.test");
        Assert.Equal("http://scores.test:8080", Globals.AD_SERVER);

        Assert.Equal("http://scores.test:8080/score/showuserstats.php", PwGlobals.ShowUserStats);
        Assert.Equal("http://scores.test:8080/score/adduserstats.php", PwGlobals.AddUserStats);
    }

    [Fact]
    public void MalformedServerBaseLeavesTheServerOffWithoutLoggingIt()
    {
        // The asterisk is outside the Base64 alphabet, so decoding fails; the log may name the
        // setting but must not repeat its value.
        using var setting = Override("CONSTANTS", "not*base64");
        Relaunch();

        Assert.Equal("", Globals.AD_SERVER);
        Assert.Contains(log, line => line.Contains("CONSTANTS"));
        Assert.DoesNotContain(log, line => line.Contains("not*base64"));
    }

    [Fact]
    public void AppPageIsTheStoreSiteWithTheDetailsPathOfThisApp()
    {
        using var setting = Override("STORE_WEB_PAGE", "https://store.test");
        Relaunch();

        Assert.Equal("https://store.test/store/apps/details?id=com.tarnel.spindrome", Globals.APP_URL);
    }

    /// <summary>
    /// Nothing is overridden here, so these are the built-in values, and the empty log shows that
    /// they were read without a complaint.
    /// </summary>
    [Fact]
    public void DeployedIdentity()
    {

        Assert.StartsWith("http", Globals.AD_SERVER);
        Assert.EndsWith("/store/apps/details?id=com.tarnel.spindrome", Globals.APP_URL);
        Assert.Matches("^[0-9]+$", Globals.APPLE_ID);
        Assert.Empty(log);
    }
}
