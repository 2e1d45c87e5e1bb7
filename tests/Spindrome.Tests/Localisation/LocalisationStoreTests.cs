/*
 * Covers the loaded localisation table and the components that show its texts. A test usually
 * installs its own table with UseTable, calls Init to load it, then creates labels and steps the
 * host so that they fill in. The order matters: Init reads the table only once, so a table
 * installed later has no effect. Tests without UseTable read the game's own tables.
 */
using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Tests.Localisation;

[Collection("ProcessState")]
public sealed class LocalisationStoreTests : LocalisationTest
{
    /// <summary>
    /// The doubled backslashes are C# escapes: the "break" row holds a backslash and an n as two
    /// characters, and "backslash" holds two backslashes and an n.
    /// </summary>
    private const string Table =
        "id\tval\n"
        + "break\tone\\ntwo\n"
        + "backslash\tone\\\\ntwo\n"
        + "braces\t{{word}}\n"
        + "Case\tupper\n"
        + "case\tlower\n"
        + "dup\tfirst\n"
        + "dup\tsecond\n";

    [Theory]
    [InlineData("break", "one\ntwo")]
    [InlineData("backslash", "one\\\ntwo")]
    [InlineData("braces", "{word}")]
    [InlineData("Case", "upper")]
    [InlineData("case", "lower")]
    [InlineData("missing", "missing")]
    public void ALabelShowsItsTableText(string locID, string shown)
    {
        UseTable("en", Table);
        QTXTManager.GetInstance().Init();

        Assert.Equal(shown, Shown(locID));
        // The log line must appear for the missing id and for none of the found ones.
        Assert.Equal(locID == "missing", log.Contains("Not found loc string for id = missing"));
    }

    [Fact]
    public void ADuplicateIdKeepsTheFirstTextAndIsLoggedOnce()
    {
        UseTable("en", Table);
        QTXTManager.GetInstance().Init();

        Assert.Equal("first", Shown("dup"));
        // Comparing the whole filtered list also proves that no second line was logged.
        Assert.Equal(["Found DUPLICATE id: dup"], log.Where(l => l.StartsWith("Found DUPLICATE", StringComparison.Ordinal)));
    }

    [Fact]
    public void BeforeTheTableIsLoadedTheLanguageIsEnglishWhateverTheDevice()
    {
        using var locale = new DeviceLocale("zh-CN");
        // The device is Chinese already, yet the answer stays English until Init has loaded a
        // table.
        Assert.Equal(QTXTStorageLoc.ELanguage.en, QTXTStorageLoc.GetLanguage());
        Assert.False(QTXTStorageLoc.IsChinese());

        QTXTManager.GetInstance().Init();

        Assert.Equal(QTXTStorageLoc.ELanguage.zh, QTXTStorageLoc.GetLanguage());
        Assert.True(QTXTStorageLoc.IsChinese());
        Assert.Equal("排行榜", QTXTStorageLoc.Instance!.Get("lb_title"));
    }

    [Fact]
    public void InitLoadsTheTableOnlyOnce()
    {
        UseTable("en", "id\tval\ntitle\tfirst table\n");
        QTXTManager.GetInstance().Init();
        // The file on disk really changes here, so a second read would show "second table".
        UseTable("en", "id\tval\ntitle\tsecond table\n");

        QTXTManager.GetInstance().Init();

        Assert.Equal("first table", Shown("title"));
    }

    [Fact]
    public void AnUnreadableTableIsLoggedAndLabelsShowTheirIds()
    {
        UseTableFile("en", "not a table at all"u8.ToArray());

        // Init must log the failure and return instead of throwing, so the game can go on with ids
        // as texts.
        QTXTManager.GetInstance().Init();

        Assert.Contains(log, l => l.StartsWith("The localisation table \"loc/loc_en\" cannot be read", StringComparison.Ordinal));
        Assert.Equal("about_title", Shown("about_title"));
    }

    /// <summary>
    /// Null skips formatting, so "{{0}}" keeps its double braces, while an empty array still
    /// formats and gives "{0}". When formatting fails, as with {1} and a single argument or with a
    /// lone brace, the raw text is returned and the failure is logged.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", new object[] { 3, 5 }, "3 of 5", false)]
    [InlineData("{0} of {1}", null, "{0} of {1}", false)]
    [InlineData("{{0}}", new object[0], "{0}", false)]
    [InlineData("{{0}}", null, "{{0}}", false)]
    [InlineData("{1} left", new object[] { 3 }, "{1} left", true)]
    [InlineData("a { b", new object[0], "a { b", true)]
    public void ArgumentsAreFilledInOnlyWhenGiven(string text, object[]? objs, string expected, bool unformattable)
    {
        UseTable("en", "id\tval\nline\t" + text + "\n");
        QTXTManager.GetInstance().Init();

        Assert.Equal(expected, QTXTStorageLoc.Instance!.Get("line", objs));
        Assert.Equal(unformattable, log.Any(l => l.Contains("cannot be formatted", StringComparison.Ordinal)));
    }

    [Fact]
    public void CanvasTextsAndTextMeshesShowTheirTableTextsToo()
    {
        UseTable("en", "id\tval\nsend\tSEND\nsign\tEXIT\n");
        QTXTManager.GetInstance().Init();
        var button = new GameObject("Send");
        var canvasText = button.AddComponent<Text>();
        // This binder finds the Text on its own object, while LangTextMesh below is given its
        // target through a field. Both ids are set before the step that fills in the texts.
        button.AddComponent<LangGuiText>().locID = "send";
        var sign = new GameObject("Sign");
        var binder = sign.AddComponent<LangTextMesh>();
        binder.locID = "sign";
        binder.textMesh = sign.AddComponent<TextMesh>();

        host.Step();

        Assert.Equal("SEND", canvasText.text);
        Assert.Equal("EXIT", binder.textMesh.text);
    }

    /// <summary>
    /// Text language zh goes with the picture "cn". Of these locales just zh-CN selects it: zh-TW
    /// falls back to English like German does.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "cn")]
    [InlineData("zh-TW", "en")]
    [InlineData("de-DE", "en")]
    public void MaterialLocShowsThePictureOfTheTextLanguage(string locale, string shown)
    {
        using var device = new DeviceLocale(locale);
        QTXTManager.GetInstance().Init();
        var shader = Shader.Find("Custom/s_flat");
        var sign = new GameObject("Sign");
        var binder = sign.AddComponent<MaterialLoc>();
        binder.m_MeshRenderer = sign.AddComponent<MeshRenderer>();
        binder.mat_en = new Material(shader) { name = "en" };
        binder.mat_cn = new Material(shader) { name = "cn" };

        host.Step();

        // The renderer was given no material, so the name can only come from the binder's choice.
        Assert.Equal(shown, binder.m_MeshRenderer.material!.name);
    }
}
