/*
 * Checks the page built by MoreGamesPanel from the downloaded list through to the opened store
 * address. PlaceLoader hides the menu button and lets the loader show it, while the page fills its
 * slots with usable games and swaps the placeholder texture for the downloaded icon. The panel is
 * built while hidden, and the tests show it as a separate step.
 */
using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Screens;
using Spindrome.Services.MoreGames;
using Spindrome.Tests.Engine;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.MoreGames;

[Collection("ProcessState")]
public sealed class MoreGamesPanelTests : PromotionTest
{
    /// <summary>
    /// Only Orbit reaches the page: Spindrome gets no slot and Broken lacks title_zh. ICON is
    /// replaced at run time, because the address comes from the running server.
    /// </summary>
    private const string Lists = """
        [{"id":"Spindrome","status":"1"},
         {"id":"Broken","status":"1","title_en":"Broken"},
         {"id":"Orbit","status":"1","title_zh":"轨道","title_en":"Orbit","desc_zh":"绕","desc_en":"Circle the sun",
          "apple_id":"11","icon":"ICON"}]
        """;

    [Fact]
    public void ThePageShowsTheUsableGamesOfTheDownloadedListAndViewOpensTheStore()
    {
        server.Serve("/icons/orbit.png", TestPng.Solid(8, 8, 10, 200, 90));
        Publish("c1", Lists.Replace("ICON", server.Url("/icons/orbit.png"), StringComparison.Ordinal));
        LaunchChecker();
        QTXTManager.GetInstance().Init();
        var panel = Panel();
        var page = MoreGamesPanel.Build(panel.GetComponent<RectTransform>()!);
        var button = new GameObject("MoreGames");
        MoreGamesPanel.PlaceLoader(button);
        Assert.False(button.activeSelf);
        Assert.True(StepUntil(() => button.activeSelf));

        panel.SetActive(true);
        // A changed texture name is the sign that the icon has arrived; the wait covers the
        // download.
        Assert.True(StepUntil(() => page.m_Items[0].m_RawImage!.texture!.name != GameInfoItemScript.PlaceholderName));
        host.Step();

        Assert.Equal(MoreGamesPanel.SlotCount, page.m_Items.Length);
        // One usable game fills the first slot, and the slots left over are switched off rather
        // than shown empty.
        Assert.Equal([true, false, false], page.m_Items.Select(s => s.gameObject.activeSelf));
        Assert.True(host.lastFrame.HasCanvasText("MORE GAMES"));
        Assert.True(host.lastFrame.HasCanvasText("Orbit"));
        Assert.True(host.lastFrame.HasCanvasText("Circle the sun"));
        // The index counts positions in the downloaded array from zero, so Broken is entry 1.
        Assert.Contains("The MoreGame list's entry 1 lacks \"title_zh\"; it is passed over.", log);
        Assert.All(host.lastFrame.canvas, e => Assert.True(
            e.rect.xMin >= 0f && e.rect.yMin >= 0f && e.rect.xMax <= 1280f && e.rect.yMax <= 720f, e.path + " lies outside the screen"));

        host.Click("VIEW");

        // The address ends in the entry's apple_id, 11.
        Assert.Equal(["https://apps.apple.com/us/app/id11"], host.openedUrls);
    }

    [Fact]
    public void EverySlotStartsWithThePlaceholderAndHidingKeepsIt()
    {
        var panel = Panel();
        var page = MoreGamesPanel.Build(panel.GetComponent<RectTransform>()!);

        panel.SetActive(true);
        panel.SetActive(false);

        var placeholders = page.m_Items.Select(s => s.m_RawImage!.texture).ToArray();
        Assert.All(placeholders, t => Assert.Equal(GameInfoItemScript.PlaceholderName, t!.name));
        // Distinct leaves one texture, so the slots share a single placeholder object, and hiding
        // the panel must not take it away from them.
        Assert.Single(placeholders.Distinct());
    }

    [Fact]
    public void TheMoreGamesIconEntryKeepsTheButtonHidden()
    {
        PlayerPrefs.SetInt("more_game_icon", 1);
        Publish("c1", """[{"id":"Spindrome","status":"1"}]""");
        LaunchChecker();
        var button = new GameObject("MoreGames");

        MoreGamesPanel.PlaceLoader(button);
        Assert.True(StepUntil(() => MoreGameLoader.GameList != null));
        // The button is hidden before the list arrives in any case, so its state means something
        // only after the list is in and a frame has passed.
        host.Step();

        Assert.False(button.activeSelf);
    }

    /// <summary>The leaderboard's more-games panel: a hidden rectangle filling a canvas.</summary>
    /// <summary>The page's panel, filling a canvas and hidden until shown.</summary>
    private static GameObject Panel()
    {
        var panel = CanvasScene.Stretched("m_MoreGame", CanvasScene.Root());
        panel.SetActive(false);
        return panel;
    }
}
