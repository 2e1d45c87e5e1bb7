using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Game.Audio;
using Spindrome.Services.MoreGames;

namespace Spindrome.Screens;

/// <summary>
/// Screen data of the more-games page for the leaderboard screen: a card with the page title and a row of game
/// slots (icon, title, description, VIEW button), laid out on the 1280 x 720 reference canvas; and the loader and
/// observer that show the screen's more-games button once a list with games is loaded.
/// </summary>
public static class MoreGamesPanel
{
    public const int SlotCount = 3;

    /// <summary>The card's size on the reference canvas; the popup holding the page is as large.</summary>
    public static readonly Vector2 CardSize = new(CardWidth, CardHeight);

    private const float CardWidth = 1120f;
    private const float CardHeight = 600f;
    private const float SlotWidth = 320f;
    private const float SlotHeight = 440f;
    private const float SlotSpacing = 360f;
    private const float IconSize = 150f;
    private const int PlaceholderSize = 128;

    // Tones of the shared button textures: 2 blue for the slots, 4 green for VIEW, 6 dark for the card.
    private const int SlotTone = 2;
    private const int ViewTone = 4;
    private const int CardTone = 6;

    private static readonly Vector4 RoundedBorder = new(24f, 24f, 24f, 24f);

    /// <summary>
    /// Builds the page's content under <paramref name="panel"/> (the more-games panel, which should be inactive until
    /// it is opened) and puts the <see cref="GameInfoPage"/> on the panel's object: each activation of the panel fills
    /// the slots, each deactivation lets their downloaded icons go.
    /// </summary>
    public static GameInfoPage Build(RectTransform panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var placeholder = Placeholder();
        var card = Rounded("Card", panel.gameObject, ToneSprite(CardTone), CardSize, Vector2.zero, new Color(1f, 1f, 1f, 0.96f));
        Label("Title", card, new Vector2(CardWidth - 80f, 70f), new Vector2(0f, 250f), 48, TextAnchor.MiddleCenter, bold: true)
            .gameObject.AddComponent<LangGuiText>().locID = "lb_more_games_title";

        var slotSprite = ToneSprite(SlotTone);
        var viewSprite = ToneSprite(ViewTone);
        var slots = new GameInfoItemScript[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            var x = (i - ((SlotCount - 1) / 2f)) * SlotSpacing;
            slots[i] = Slot("Slot " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), card, x, slotSprite, viewSprite, placeholder);
        }

        var page = panel.gameObject.AddComponent<GameInfoPage>();
        page.m_Items = slots;
        return page;
    }

    /// <summary>
    /// Hides <paramref name="moreGamesButton"/> until a list with games is loaded, and places the screen's
    /// <see cref="MoreGameLoader"/> and its <see cref="MoreGameObserver"/> (on a new object of the current screen)
    /// to show it then. The button also gets the <see cref="MoreGameIcon"/> that hides it for good when the
    /// preferences entry "more_game_icon" holds 1.
    /// </summary>
    public static MoreGameLoader PlaceLoader(GameObject moreGamesButton)
    {
        ArgumentNullException.ThrowIfNull(moreGamesButton);
        moreGamesButton.SetActive(false);
        moreGamesButton.AddComponent<MoreGameIcon>();
        var holder = new GameObject("MoreGameLoader");
        var loader = holder.AddComponent<MoreGameLoader>();
        holder.AddComponent<MoreGameObserver>().moreButtons = [moreGamesButton];
        return loader;
    }

    private static GameInfoItemScript Slot(string name, GameObject card, float x, Sprite slotSprite, Sprite viewSprite, Texture2D placeholder)
    {
        var slotObject = Rounded(name, card, slotSprite, new Vector2(SlotWidth, SlotHeight), new Vector2(x, -40f), new Color(0.85f, 0.9f, 1f, 1f));
        var slot = slotObject.AddComponent<GameInfoItemScript>();

        var icon = Ui2D.Rect("Icon", slotObject, Placement.Centred(new Vector2(IconSize, IconSize), new Vector2(0f, 120f))).AddComponent<RawImage>();
        icon.texture = placeholder;
        icon.raycastTarget = false;
        slot.m_RawImage = icon;

        // Room for a title of two lines and a description of four.
        slot.m_Title = Label("Title", slotObject, new Vector2(SlotWidth - 30f, 72f), new Vector2(0f, 4f), 28, TextAnchor.MiddleCenter, bold: true);
        slot.m_Desc = Label("Description", slotObject, new Vector2(SlotWidth - 40f, 100f), new Vector2(0f, -90f), 21, TextAnchor.UpperCenter,
            color: new Color(0.84f, 0.88f, 0.95f, 1f));

        var view = Rounded("View", slotObject, viewSprite, new Vector2(200f, 60f), new Vector2(0f, -178f), Color.white);
        Label("Label", view, new Vector2(200f, 60f), Vector2.zero, 28, TextAnchor.MiddleCenter, bold: true)
            .gameObject.AddComponent<LangGuiText>().locID = "lb_view";
        view.AddComponent<Button>().onClick.AddListener(() =>
        {
            AudioManager.PlayEffect(Effects.click);
            slot.View();
        });
        return slot;
    }

    /// <summary>A nine-slice sprite of one of the shared button tones.</summary>
    private static Sprite ToneSprite(int tone) => Sprite.Create(ButtonTextures.Create(tone), RoundedBorder);

    /// <summary>A tinted nine-slice image centred in its parent.</summary>
    private static GameObject Rounded(string name, GameObject parent, Sprite sprite, Vector2 size, Vector2 position, Color tint)
    {
        var go = Ui2D.Sliced(name, parent, sprite, Placement.Centred(size, position));
        go.GetComponent<Image>()!.color = tint;
        return go;
    }

    /// <summary>A text that shows downloaded words as they are: no rich-text tags, wrapped and cut to its box.</summary>
    private static Text Label(string name, GameObject parent, Vector2 size, Vector2 position, int fontSize, TextAnchor alignment,
        bool bold = false, Color? color = null)
    {
        var text = Ui2DText.Plain(name, parent, "", Placement.Centred(size, position), fontSize, color ?? Color.white, alignment, bold);
        text.supportRichText = false;
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.verticalOverflow = VerticalWrapMode.Truncate;
        return text;
    }

    /// <summary>The icon shown until a game's own arrives: a grey tile with a pale ring, named so it is never freed.</summary>
    private static Texture2D Placeholder()
    {
        var texture = new Texture2D(PlaceholderSize, PlaceholderSize) { name = GameInfoItemScript.PlaceholderName };
        const float Centre = PlaceholderSize / 2f;
        for (var y = 0; y < PlaceholderSize; y++)
        {
            for (var x = 0; x < PlaceholderSize; x++)
            {
                var dx = x + 0.5f - Centre;
                var dy = y + 0.5f - Centre;
                var ring = MathF.Abs(MathF.Sqrt((dx * dx) + (dy * dy)) - 34f) < 6f;
                var shade = 0.22f + (0.08f * y / PlaceholderSize);
                texture.SetPixel(x, y, ring ? new Color(0.55f, 0.6f, 0.7f, 1f) : new Color(shade, shade, shade + 0.03f, 1f));
            }
        }

        texture.Apply();
        return texture;
    }
}
