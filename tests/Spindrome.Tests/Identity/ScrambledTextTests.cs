/*
 * Checks that EncryptBytes turns bytes into text by XORing each one with the configured key, and
 * that the deployed texts decode without a log line.
 */
using Spindrome.Services.Plugin;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class ScrambledTextTests : IdentityTest
{
    [Fact]
    public void DeployedTextsDecodeToTheirLengths()
    {
        var conf = AdConf.Instance;

        Assert.Equal(
            [38, 38, 38, 38, 7, 6],
            new[] { conf.appId, conf.adBarUnitId, conf.adInterstitialUnitId, conf.adRewardVideoUnitId, conf.gameId, ConstStringConf.Instance.sample }
                .Select(text => text.RawValue.Length));
        // XOR keeps the length under any key, so only this prefix shows that the key fits.
        Assert.StartsWith("ca-app-pub-", conf.appId.RawValue);
        Assert.Empty(log);
    }

    [Fact]
    public void EachByteIsXoredWithTheKey()
    {
        using var key = Override("SCRAMBLE_KEY", "255");
        // With key 255, 0x9E becomes 0x61, which is "a", 0x00 becomes 0xFF and 0xFF becomes 0.
        var text = new EncryptBytes([0x9E, 0x00, 0xFF], null);

        Assert.Equal("a\u00FF\0", text.RawValue);
    }

    [Fact]
    public void AnEmptyArrayDecodesToEmptyEachTime()
    {
        var text = new EncryptBytes([], null);

        Assert.Equal("", text.RawValue);
        // The empty result is not kept, so bytes set later are still decoded.
        text.mEncryptVal = [0x41 ^ 167];
        Assert.Equal("A", text.RawValue);
    }
}
