using NorvikMobileAds;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class GlobalsTests
{
    [Fact]
    public void ServerBaseIsDecodedOnceAndGivesTheScoreAddresses()
    {
        using var home = new IdentityHome();
        home.Set("CONSTANTS", Globals.StringToBase64("http://scores.test:8080"));
        home.Relaunch();

        Assert.Equal("http://scores.test:8080", Globals.AD_SERVER);
        Globals.CONSTANTS = Globals.StringToBase64("http://other.test");
        Assert.Equal("http://scores.test:8080", Globals.AD_SERVER);

        Assert.Equal("http://scores.test:8080/score/showuserstats.php", PwGlobals.ShowUserStats);
        Assert.Equal("http://scores.test:8080/score/adduserstats.php", PwGlobals.AddUserStats);
    }

    [Fact]
    public void MalformedServerBaseLeavesTheServerOffWithoutLoggingIt()
    {
        using var home = new IdentityHome();
        home.Set("CONSTANTS", "not*base64");
        home.Relaunch();

        Assert.Equal("", Globals.AD_SERVER);
        Assert.Contains(home.Log, line => line.Contains("CONSTANTS"));
        Assert.DoesNotContain(home.Log, line => line.Contains("not*base64"));
    }

    [Fact]
    public void DeployedIdentity()
    {
        using var home = new IdentityHome();

        Assert.StartsWith("http", Globals.AD_SERVER);
        Assert.EndsWith("/store/apps/details?id=com.tarnel.spindrome", Globals.APP_URL);
        Assert.Matches("^[0-9]+$", Globals.APPLE_ID);
        Assert.Empty(home.Log);
    }
}
