/*
 * Fills a page of promotion slots from a hand-made game list and checks the texts, store addresses
 * and icons that come out. Page builds the slots under an inactive panel, and activating that
 * panel is what fills them, so the list and language must be set first. Icons then arrive over
 * several frames from the local test server, which is why tests step until a texture changes or
 * loading is idle. Downloaded icons are kept in the promotion folder beside the stored list and
 * its checksum.
 */
using q.txt;
using System.Globalization;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Services.MoreGames;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.MoreGames;

[Collection("ProcessState")]
public sealed class GameInfoPageTests : PromotionTest
{
    private const string NotCached = "A MoreGame icon address does not end in a file name that can be stored; the icon is not cached.";
    private static readonly byte[] IconPng = TestPng.Solid(4, 4, 200, 40, 40);
    /// <summary>
    /// Measures 2 by 2 while the served icon is 4 by 4, so the width alone tells the two apart.
    /// </summary>
    private readonly Texture2D placeholder = new(2, 2) { name = GameInfoItemScript.PlaceholderName };
    /// <summary>
    /// Set by Page, so a test has to call Page before it activates the panel.
    /// </summary>
    private GameObject panel = null!;

    public GameInfoPageTests()
    {
        // A checker must have woken before the promotion paths exist. Its published list is empty,
        // so the games shown come only from the GameList a test assigns.
        Publish("c1", "[]");
        LaunchChecker();
    }

    /// <summary>
    /// The list starts with the program's own id and a game of status 0, neither of which uses up a
    /// slot. Two slots therefore show A and B and drop C, while four show all three and hide the
    /// last one.
    /// </summary>
    [Theory]
    [InlineData(2, "A,B")]
    [InlineData(4, "A,B,C")]
    public void OwnAndSwitchedOffGamesArePassedOverAndSlotsFillInListOrder(int slotCount, string shown)
    {
        MoreGameLoader.GameList = [Game("Spindrome"), Game("Off", status: "0"), Game("A"), Game("B"), Game("C")];
        var slots = Page(slotCount);

        panel.SetActive(true);

        var expected = shown.Split(',');
        Assert.Equal(expected, slots.Where(s => s.gameObject.activeSelf).Select(s => s.m_Title!.text));
        Assert.All(slots.Skip(expected.Length), s => Assert.False(s.gameObject.activeSelf));
        Assert.Equal(expected.Select(id => id + " in short"), slots.Take(expected.Length).Select(s => s.m_Desc!.text));
    }

    [Fact]
    public void WithoutAListEverySlotIsHidden()
    {
        var slots = Page(2);

        panel.SetActive(true);

        Assert.All(slots, s => Assert.False(s.gameObject.activeSelf));
    }

    /// <summary>
    /// Only zh-CN gets the Chinese texts and the cn store; zh-TW falls to the English texts and the
    /// us store like en-US.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "游戏A", "A 简介", "https://apps.apple.com/cn/app/id100A")]
    [InlineData("zh-TW", "A", "A in short", "https://apps.apple.com/us/app/id100A")]
    [InlineData("en-US", "A", "A in short", "https://apps.apple.com/us/app/id100A")]
    public void TextsAndStorePageFollowTheLanguage(string locale, string title, string description, string storePage)
    {
        MoreGameLoader.GameList = [Game("A")];
        var slot = Page(1)[0];
        var previous = CultureInfo.CurrentUICulture;
        try
        {
            // The culture must be set before InitLanguage, and the panel activated after it, or
            // the slot would be filled in the language of the machine running the test.
            CultureInfo.CurrentUICulture = new CultureInfo(locale);
            QTXTStorageLoc.InitLanguage();
            panel.SetActive(true);
        }
        finally
        {
            CultureInfo.CurrentUICulture = previous;
        }

        // The culture is already restored here, so the opened page has to follow the language in
        // which the slot was filled.
        slot.View();

        Assert.Equal((title, description), (slot.m_Title!.text, slot.m_Desc!.text));
        Assert.Equal([storePage], host.openedUrls);
    }

    /// <summary>
    /// Slashes, the question mark and the hash are escaped to %2F, %3F and %23. The id stays a
    /// single path segment and can neither climb out of the store path nor start a query.
    /// </summary>
    [Fact]
    public void AStoreIdIsKeptInsideTheStorePath()
    {
        var game = Game("A");
        game["apple_id"] = "1/../../x?y#z";
        MoreGameLoader.GameList = [game];
        var slot = Page(1)[0];

        panel.SetActive(true);

        Assert.Equal("https://apps.apple.com/us/app/id1%2F..%2F..%2Fx%3Fy%23z", slot.m_AppleIdUrl);
    }

    /// <summary>
    /// Hiding the page puts the placeholder back, and showing it again creates a new texture. The
    /// request counts stay at one per icon, which shows that the second load came from the stored
    /// files.
    /// </summary>
    [Fact]
    public void IconsAreCachedFreedOnHidingAndReadFromTheCacheNextTime()
    {
        MoreGameLoader.GameList = [Game("A"), Game("B")];
        var slots = Page(2);

        panel.SetActive(true);
        Assert.True(StepUntil(() => slots.All(s => s.m_RawImage!.texture != placeholder)));
        Assert.Equal(IconPng, File.ReadAllBytes(Path.Combine(promotionFolder, "A.png")));
        var firstIcon = slots[0].m_RawImage!.texture;

        panel.SetActive(false);
        Assert.All(slots, s => Assert.Same(placeholder, s.m_RawImage!.texture));

        panel.SetActive(true);
        Assert.True(StepUntil(() => slots.All(s => s.m_RawImage!.texture != placeholder)));
        Assert.NotSame(firstIcon, slots[0].m_RawImage!.texture);
        Assert.Equal(4, slots[0].m_RawImage!.texture!.width);
        Assert.Equal(1, server.requests.Count(path => path == "/icons/A.png"));
        Assert.Equal(1, server.requests.Count(path => path == "/icons/B.png"));
    }

    [Fact]
    public void AnIconThatIsNotAPictureLeavesThePlaceholderAndIsNotCached()
    {
        MoreGameLoader.GameList = [Game("A")];
        // Must come after Game, which has just registered a real picture under the same path.
        server.Serve("/icons/A.png", "<html>not found</html>");
        var slot = Page(1)[0];

        panel.SetActive(true);
        Assert.True(StepUntilIdle());

        Assert.Same(placeholder, slot.m_RawImage!.texture);
        Assert.False(File.Exists(Path.Combine(promotionFolder, "A.png")));
    }

    /// <summary>
    /// The cases are names that are empty or only dots, names with a backslash, query or colon, and
    /// names that would overwrite the stored list or its checksum, whatever their letter case. The
    /// second value is the path that the server is set up to answer, for example "/" for
    /// "/icons/..".
    /// </summary>
    [Theory]
    [InlineData("/icons/", "/icons/")]
    [InlineData("/icons/.", "/icons/")]
    [InlineData("/icons/..", "/")]
    [InlineData("/icons/a\\b.png", "/icons/a/b.png")]
    [InlineData("/icons/x.png?v=1", "/icons/x.png")]
    [InlineData("/icons/a:b.png", "/icons/a:b.png")]
    [InlineData("/promo/games.json", "/promo/games.json")]
    [InlineData("/promo/GAMES.MD5", "/promo/GAMES.MD5")]
    public void AnIconWhoseNameIsNotSafeIsShownButNotCached(string address, string served)
    {
        server.Serve(served, IconPng);
        var game = Game("A");
        game["icon"] = server.Url("") + address;
        MoreGameLoader.GameList = [game];
        var slot = Page(1)[0];

        panel.SetActive(true);

        Assert.True(StepUntil(() => slot.m_RawImage!.texture != placeholder));
        // One warning is logged, the folder still holds just its two files with the list
        // unchanged, and the folder above it gained nothing, so no icon was written under another
        // name either.
        Assert.Equal([NotCached], log.Where(line => line.Contains("icon", StringComparison.Ordinal)));
        Assert.Equal(["games.json", "games.md5"], Directory.GetFiles(promotionFolder).Select(Path.GetFileName).Order());
        Assert.Equal("[]", File.ReadAllText(storedList));
        Assert.Equal(["moregame"], Directory.GetFileSystemEntries(Path.GetDirectoryName(promotionFolder)!).Select(Path.GetFileName));
    }

    [Fact]
    public void AnIconAddressThatIsNotOnTheWebIsNotRead()
    {
        var local = Path.Combine(home, "secret.png");
        // The file is a valid picture, so if the local address were read the icon would show and
        // the test would fail.
        File.WriteAllBytes(local, IconPng);
        var game = Game("A");
        game["icon"] = new Uri(local).AbsoluteUri;
        MoreGameLoader.GameList = [game];
        var slot = Page(1)[0];

        panel.SetActive(true);
        Assert.True(StepUntilIdle());

        Assert.Same(placeholder, slot.m_RawImage!.texture);
        Assert.Contains("A MoreGame icon address is not a web address; the icon is not loaded.", log);
        Assert.False(File.Exists(Path.Combine(promotionFolder, "secret.png")));
    }

    /// <summary>A list entry with every key a shown game needs; its icon is served as a picture.</summary>
    private Dictionary<string, string> Game(string id, string status = "1")
    {
        // Registering the picture is a side effect: a test that wants another answer for this path
        // has to set it after calling Game.
        server.Serve("/icons/" + id + ".png", IconPng);
        return new Dictionary<string, string>
        {
            ["id"] = id,
            ["status"] = status,
            ["title_zh"] = "游戏" + id,
            ["title_en"] = id,
            ["desc_zh"] = id + " 简介",
            ["desc_en"] = id + " in short",
            ["apple_id"] = "100" + id,
            ["icon"] = server.Url("/icons/" + id + ".png"),
        };
    }

    /// <summary>A hidden page of slots on a canvas, each with a title, a description and an image showing the placeholder.</summary>
    private GameInfoItemScript[] Page(int slotCount)
    {
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas2D>();
        panel = new GameObject("MoreGame");
        // Kept inactive while the slots are built, because the page needs m_Items and the slots
        // their text and image parts before activation fills them.
        panel.SetActive(false);
        panel.transform.SetParent(root.transform, false);
        panel.AddComponent<RectTransform>();
        var slots = new GameInfoItemScript[slotCount];
        for (var i = 0; i < slotCount; i++)
        {
            var slotObject = Child("Slot " + i, panel);
            var slot = slotObject.AddComponent<GameInfoItemScript>();
            slot.m_Title = Child("Title", slotObject).AddComponent<Text>();
            slot.m_Desc = Child("Desc", slotObject).AddComponent<Text>();
            slot.m_RawImage = Child("Icon", slotObject).AddComponent<RawImage>();
            slot.m_RawImage.texture = placeholder;
            slots[i] = slot;
        }

        panel.AddComponent<GameInfoPage>().m_Items = slots;
        return slots;
    }

    private static GameObject Child(string name, GameObject parent)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        child.AddComponent<RectTransform>();
        return child;
    }
}
