/*
 * Checks labels on the real screens against the real tables. The first test walks through the
 * registered scenes and collects the ids of both kinds of text binder. The second shows the about
 * screen under a device language and compares the drawn texts.
 */
using q.txt;
using Spindrome.Engine;
using Spindrome.Screens;

namespace Spindrome.Tests.Localisation;

[Collection("ProcessState")]
public sealed class LabelIdTests : LocalisationTest
{
    [Fact]
    public void EveryLabelOfEveryScreenHasItsIdInBothTables()
    {
        GameScreens.Register();
        var ids = new SortedSet<string>(StringComparer.Ordinal);
        for (var screen = 0; screen < SceneManager.sceneCountInBuildSettings; screen++)
        {
            SceneManager.LoadScene(screen);
            // The ids are gathered after a step, so the loaded scene has run once before its
            // objects are searched.
            host.Step();
            foreach (var o in Spindrome.Engine.World.objects.Where(o => !o.destroyed))
            {
                ids.UnionWith(o.GetComponents<LangGuiText>().Select(b => b.locID));
                ids.UnionWith(o.GetComponents<LangTextMesh>().Select(b => b.locID));
            }
        }

        // Guards against a search that finds nothing, because Assert.All passes on an empty set.
        Assert.Contains("about_title", ids);
        foreach (var language in new[] { "en", "zh" })
        {
            var table = TableSourcesTests.Rows(language).Select(r => r.Id).ToHashSet(StringComparer.Ordinal);
            Assert.All(ids, id => Assert.Contains(id, table));
        }
    }

    [Theory]
    [InlineData("zh-CN", "隧道竞速街机游戏", "制作人员")]
    [InlineData("en-US", "a tunnel-racing arcade game", "CREDITS")]
    public void TheAboutScreenShowsTheTextsOfTheDeviceLanguage(string locale, string subtitle, string creditsHeading)
    {
        // The locale is set before any screen is loaded, since the language is settled when the
        // table is loaded and not looked up for each text.
        using var device = new DeviceLocale(locale);
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.BuildIndex);
        host.Step();

        SceneManager.LoadScene(AboutScreen.Name);
        host.Step(2);

        // ToDictionary throws on a repeated key, so the object names of the drawn texts must be
        // unique here.
        var shown = host.lastFrame.screenTexts.ToDictionary(t => t.objectName, t => t.text);
        Assert.Equal(subtitle, shown["About_Subtitle"]);
        Assert.StartsWith(creditsHeading + "\n", shown["About_Credits"], StringComparison.Ordinal);
        // The title reads the same in both languages.
        Assert.Equal("SPINDROME", shown["About_Title"]);
    }
}
