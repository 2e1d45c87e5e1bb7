using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Screens;

/// <summary>
/// The on-screen keyboard's screen data: a light panel along the bottom of the canvas with the name field at its top
/// and five rows of white keys (digits, three rows of letters with shift and backspace, space and Enter), which
/// starts hidden below the screen. The keys take a centred band that widens with the window at half its rate, so
/// they keep a key's proportions from 4:3 to 21:9 and still fit a portrait window.
/// </summary>
public static class KeyboardPanel
{
    /// <summary>The panel's height in canvas units; the controller's panels sit above it.</summary>
    public const float Height = 308f;

    private const string EnterMessage = "KeyboardEnter";

    // The key band: cells of a ten-column grid over half the canvas width plus a fixed part.
    private const float Columns = 10f;
    private const float BandStretch = 0.5f;
    private const float BandFixed = 340f;
    private const float KeyGap = 8f;
    private const float RowsTop = 70f;
    private const float RowHeight = 40f;
    private const float RowGap = 7f;

    private const float FieldTop = 10f;
    private const float FieldWidth = 400f;
    private const float FieldHeight = 50f;
    private const int NameSize = 30;
    private const int KeySize = 24;
    private const float IconSide = 26f;

    // The darker line along the panel's top.
    private const float EdgeHeight = 2f;

    // Tall enough to cover any window from wherever the sliding panel is.
    private const float BlockerHeight = 10000f;

    private static readonly string[] LetterRows = ["1234567890", "qwertyuiop", "asdfghjkl", "zxcvbnm"];
    private static readonly float[] RowStarts = [0f, 0f, 0.5f, 1.5f];

    private static readonly Color PanelColor = new(0.80f, 0.82f, 0.85f);
    private static readonly Color EdgeColor = new(0.62f, 0.64f, 0.68f);
    private static readonly Color KeyColor = new(0.99f, 0.99f, 1f);
    private static readonly Color NameColor = new(0.12f, 0.12f, 0.14f);
    private static readonly Color CaretColor = new(0.15f, 0.4f, 0.9f);

    /// <summary>
    /// Builds the keyboard under the canvas: the "Keyboard" object (full screen, always active, with the
    /// <see cref="Keyboard"/> and the desktop typing) holding the sliding "Keys" object. Enter sends "KeyboardEnter"
    /// to <paramref name="controller"/>.
    /// </summary>
    public static KeyboardPanelParts Build(RectTransform canvas, GameObject controller)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(controller);
        var root = Ui2D.Rect("Keyboard", canvas.gameObject, Placement.Fill);
        var keyboard = root.AddComponent<Keyboard>();

        var keys = Ui2D.Rect("Keys", root, new Placement(Vector2.zero, new Vector2(1f, 0f), new Vector2(0f, Height), new Vector2(0f, -Height / 2f)));
        keys.AddComponent<Image>().color = PanelColor;
        Ui2D.Fill("Edge", keys, Placement.TopBand(0f, EdgeHeight, 0f), EdgeColor);

        var cap = KeyTextures.KeyCap();
        var (inputField, nameLabel) = NameField(keys, cap);
        for (var row = 0; row < LetterRows.Length; row++)
        {
            for (var i = 0; i < LetterRows[row].Length; i++)
            {
                var symbol = LetterRows[row][i].ToString();
                CharacterKey(keyboard, keys, cap, symbol, symbol, RowStarts[row] + i, 1f, row);
            }
        }

        var shift = Key(keys, cap, "shift", 0f, 1.5f, 3);
        Icon(shift, "Picture", KeyTextures.ShiftIcon());
        shift.onClick.AddListener(keyboard.ShiftPress);

        var backspace = Key(keys, cap, Keyboard.BackspaceSymbol, 8.5f, 1.5f, 3);
        var backspaceIcon = Icon(backspace, "Icon", KeyTextures.BackspaceIcon());
        backspace.onPointerDown.AddListener(() => keyboard.BackspacePressUI(true));
        backspace.onPointerUp.AddListener(() => keyboard.BackspacePressUI(false));
        BindColors(keyboard, backspace, backspaceIcon);

        CharacterKey(keyboard, keys, cap, "space", " ", 0f, 8.5f, 4).gameObject.AddComponent<LangGuiText>().locID = "lb_key_space";
        var enter = Key(keys, cap, "Enter", 8.5f, 1.5f, 4);
        BindColors(keyboard, enter, Icon(enter, "Icon", KeyTextures.EnterIcon()));
        enter.onClick.AddListener(() => controller.SendMessage(EnterMessage));

        var blocker = Blocker(keys);
        keyboard.keyboard = keys;
        keyboard.inputField = inputField;
        keyboard.labelRT = nameLabel.GetComponent<RectTransform>();
        keyboard.blocker = blocker;
        blocker.SetActive(false);
        keys.SetActive(false);

        var desktop = root.AddComponent<DesktopKeyboard>();
        desktop.keyboard = keyboard;
        desktop.enterKey = enter;
        return new KeyboardPanelParts(keyboard, nameLabel, inputField);
    }

    /// <summary>The white field at the top of the panel: the name label (also the input field's text), as wide as
    /// the name, and the blinking caret at its right end.</summary>
    private static (InputField Field, NameLabelUpdater Label) NameField(GameObject keys, Sprite cap)
    {
        var fieldPlacement = Placement.At(new Vector2(0.5f, 1f), new Vector2(FieldWidth, FieldHeight), new Vector2(0f, -FieldTop)) with { pivot = new Vector2(0.5f, 1f) };
        var field = Ui2D.Sliced("Entry", keys, cap, fieldPlacement);

        // The fitter sets the width.
        var text = Ui2DText.Plain("Name", field, "", Placement.Centred(new Vector2(0f, FieldHeight), Vector2.zero), NameSize, NameColor);
        var name = text.gameObject;
        name.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        var label = name.AddComponent<NameLabelUpdater>();
        label.updateKeyboard = true;

        var caretPlacement = Placement.At(new Vector2(1f, 0.5f), new Vector2(3f, NameSize + 4f), new Vector2(2f, 0f)) with { pivot = new Vector2(0f, 0.5f) };
        Ui2D.Fill("Caret", name, caretPlacement, CaretColor).gameObject.AddComponent<TextCaret>();

        var input = field.AddComponent<InputField>();
        input.textComponent = text;
        return (input, label);
    }

    /// <summary>A key that types its symbol, its label darkening while it is held.</summary>
    private static Text CharacterKey(Keyboard keyboard, GameObject keys, Sprite cap, string label, string symbol, float column, float width, int row)
    {
        var key = Key(keys, cap, label, column, width, row);
        var text = Ui2DText.Plain("Text", key.gameObject, label, Placement.Fill, KeySize, Keyboard.NormalColor, bold: true);
        key.onClick.AddListener(() => keyboard.PrintSymbol(symbol));
        key.onPointerDown.AddListener(() => keyboard.CharColorPressed(text));
        key.onPointerUp.AddListener(() => keyboard.CharColorNormal(text));
        return text;
    }

    private static void BindColors(Keyboard keyboard, Button key, Image icon)
    {
        key.onPointerDown.AddListener(() => keyboard.ImageColorPressed(icon));
        key.onPointerUp.AddListener(() => keyboard.ImageColorNormal(icon));
    }

    /// <summary>A key cap over <paramref name="width"/> cells from <paramref name="column"/> of a row.</summary>
    private static Button Key(GameObject keys, Sprite cap, string name, float column, float width, int row)
    {
        var from = (column / Columns) - 0.5f;
        var to = ((column + width) / Columns) - 0.5f;
        var placement = new Placement(new Vector2(0.5f + (from * BandStretch), 1f), new Vector2(0.5f + (to * BandStretch), 1f),
            new Vector2(((to - from) * BandFixed) - KeyGap, RowHeight),
            new Vector2((from + to) / 2f * BandFixed, -(RowsTop + (row * (RowHeight + RowGap)) + (RowHeight / 2f))));
        var key = Ui2D.Sliced(name, keys, cap, placement);
        key.GetComponent<Image>()!.color = KeyColor;
        return key.AddComponent<Button>();
    }

    private static Image Icon(Button key, string name, Sprite sprite)
    {
        var icon = Ui2D.Rect(name, key.gameObject, Placement.Centred(new Vector2(IconSide, IconSide), Vector2.zero)).AddComponent<Image>();
        icon.sprite = sprite;
        icon.color = Keyboard.NormalColor;
        icon.raycastTarget = false;
        return icon;
    }

    /// <summary>An invisible cover over the whole screen, keys included, from the panel's bottom up; inside the
    /// panel, so it goes inactive with it after a hide.</summary>
    private static GameObject Blocker(GameObject keys)
    {
        var placement = new Placement(Vector2.zero, new Vector2(1f, 0f), new Vector2(0f, BlockerHeight), Vector2.zero) { pivot = new Vector2(0.5f, 0f) };
        var blocker = Ui2D.Rect("Blocker", keys, placement);
        blocker.AddComponent<Image>().color = Color.clear;
        return blocker;
    }
}
