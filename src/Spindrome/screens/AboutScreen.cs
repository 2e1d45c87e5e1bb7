using Spindrome.Engine;
using Spindrome.Game.Menu;

namespace Spindrome.Screens;

/// <summary>
/// "AboutScene": the logo, the title, the credits and the desktop controls in two layouts (wide screens, and
/// screens about 4:3 or taller), the "Testo" text and BACK. The texts are the localisation table's.
/// </summary>
public static class AboutScreen
{
    public const string Name = "AboutScene";
    public const int BuildIndex = 4;

    private static readonly Color TitleColor = new(1f, 0.55f, 0.2f, 1f);
    private static readonly Color BodyColor = new(0.85f, 0.85f, 0.9f, 1f);

    public static void Build()
    {
        var logo = AboutLogo.Draw();
        var wide = new GameObject("Pictures");
        Picture(wide.transform, logo, 0.22f, 0.56f, 0.56f);
        Texts(wide.transform, 0.68f, 0.86f, TextAnchor.UpperCenter, 0.16f);

        var tall = new GameObject("Pictures_iPad");
        Picture(tall.transform, logo, 0.5f, 0.8f, 0.3f);
        Texts(tall.transform, 0.5f, 0.62f, TextAnchor.UpperCenter, 0.1f);

        var layout = new GameObject("Layout").AddComponent<CheckiPad>();
        layout.obj = wide;
        layout.objIPad = tall;

        ScreenTexts.Add("Testo", 0.5f, 0.57f, TextAnchor.MiddleCenter).fontStyle = FontStyle.Bold;
        ScreenTexts.Add("Back", 0f, 0.12f, TextAnchor.MiddleLeft).fontStyle = FontStyle.Bold;
        new GameObject("About").AddComponent<About_GUI>();
    }

    /// <summary>The logo as a square of the given share of the screen height.</summary>
    private static void Picture(Transform parent, Texture2D logo, float x, float y, float heightShare)
    {
        var holder = new GameObject("Logo");
        holder.transform.SetParent(parent, false);
        holder.transform.position = new Vector3(x, y, 0f);
        holder.transform.localScale = Vector3.zero;
        var side = heightShare * Screen.height;
        var picture = holder.AddComponent<ScreenTexture>();
        picture.texture = logo;
        picture.pixelInset = new Rect(-side / 2f, -side / 2f, side, side);
    }

    /// <summary>Title, credits and controls, from the top down, starting at (x, top).</summary>
    private static void Texts(Transform parent, float x, float top, TextAnchor anchor, float gap)
    {
        var title = Label("About_Title", "about_title", x, top, anchor, parent, 34, TitleColor);
        title.fontStyle = FontStyle.Bold;
        // The subtitle's line starts where the title's line ends.
        var titleLine = title.fontSize * 1.15f / Screen.height;
        Label("About_Subtitle", "about_subtitle", x, top - titleLine, anchor, parent, 11, TitleColor);
        Label("About_Credits", "about_credits", x, top - gap - 0.08f, anchor, parent, 10, BodyColor);
        Label("About_Controls", "about_controls", x, top - 2 * gap - 0.16f, anchor, parent, 10, BodyColor);
    }

    private static ScreenText Label(string name, string locID, float x, float y, TextAnchor anchor, Transform parent, int baseSize, Color color)
    {
        var label = ScreenTexts.Label(name, locID, x, y, anchor, parent);
        label.fontSize = MenuColors.Size(baseSize);
        label.color = color;
        return label;
    }
}
