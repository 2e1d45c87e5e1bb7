/*
 * Checks that PluginScript asks for the device id only once and picks the game's language from the
 * system locale. The id's source is replaced by a counting delegate, and the locale is set through
 * the current UI culture.
 */
using System.Globalization;
using q.txt;
using Spindrome.Services.Plugin;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class PluginScriptTests : IdentityTest
{
    [Theory]
    [InlineData("")]
    [InlineData("device-a")]
    public void DeviceIdIsAskedForOnce(string firstAnswer)
    {
        var asks = 0;
        var answer = firstAnswer;
        PluginScript.deviceIdSource = () =>
        {
            asks++;
            return answer;
        };

        var first = PluginScript.GetUUID();
        // The source would now answer differently, so a second question would show. The "" case
        // proves that an empty id also counts as an answer.
        answer = "device-b";

        Assert.Equal(firstAnswer, first);
        Assert.Equal(firstAnswer, PluginScript.GetUUID());
        Assert.Equal(1, asks);
    }

    /// <summary>
    /// zh-TW and zh-HK expect en, so a test on the zh prefix alone would not do.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", QTXTStorageLoc.ELanguage.zh)]
    [InlineData("zh-Hans", QTXTStorageLoc.ELanguage.zh)]
    [InlineData("zh", QTXTStorageLoc.ELanguage.zh)]
    [InlineData("zh-SG", QTXTStorageLoc.ELanguage.zh)]
    [InlineData("zh-TW", QTXTStorageLoc.ELanguage.en)]
    [InlineData("zh-HK", QTXTStorageLoc.ELanguage.en)]
    [InlineData("ja-JP", QTXTStorageLoc.ELanguage.en)]
    [InlineData("fr-FR", QTXTStorageLoc.ELanguage.en)]
    [InlineData("en-US", QTXTStorageLoc.ELanguage.en)]
    public void LanguageFollowsTheSystemLocale(string locale, QTXTStorageLoc.ELanguage expected)
    {
        var previous = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = new CultureInfo(locale);
            Assert.Equal(expected, PluginScript.GetLanguage());
        }
        finally
        {
            CultureInfo.CurrentUICulture = previous;
        }
    }
}
