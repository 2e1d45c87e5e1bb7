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
        var root = Node("Keyboard", canvas.transform);
        Stretch(root.GetComponent<RectTransform>()!);
        var keyboard = root.AddComponent<Keyboard>();

        var keys = Node("Keys", root.transform);
        var keysRect = keys.GetComponent<RectTransform>()!;
        keysRect.anchorMin = Vector2.zero;
        keysRect.anchorMax = new Vector2(1f, 0f);
        keysRect.sizeDelta = new Vector2(0f, Height);
        keysRect.anchoredPosition = new Vector2(0f, -Height / 2f);
        keys.AddComponent<Image>().color = PanelColor;
        Edge(keys.transform);

        var (inputField, nameLabel) = NameField(keys.transform);
        var cap = KeyTextures.KeyCap();
        for (var row = 0; row < LetterRows.Length; row++)
        {
            for (var i = 0; i < LetterRows[row].Length; i++)
            {
                var symbol = LetterRows[row][i].ToString();
                CharacterKey(keyboard, keys.transform, cap, symbol, symbol, RowStarts[row] + i, 1f, row);
            }
        }

        var shift = Key(keys.transform, cap, "shift", 0f, 1.5f, 3);
        Icon(shift, "Picture", KeyTextures.ShiftIcon());
        shift.onClick.AddListener(keyboard.ShiftPress);

        var backspace = Key(keys.transform, cap, Keyboard.BackspaceSymbol, 8.5f, 1.5f, 3);
        var backspaceIcon = Icon(backspace, "Icon", KeyTextures.BackspaceIcon());
        backspace.onPointerDown.AddListener(() => keyboard.BackspacePressUI(true));
        backspace.onPointerUp.AddListener(() => keyboard.BackspacePressUI(false));
        BindColors(keyboard, backspace, backspaceIcon);

        CharacterKey(keyboard, keys.transform, cap, "space", " ", 0f, 8.5f, 4);
        keys.transform.Find("space")!.Find("Text")!.gameObject.AddComponent<LangGuiText>().locID = "lb_key_space";
        var enter = Key(keys.transform, cap, "Enter", 8.5f, 1.5f, 4);
        BindColors(keyboard, enter, Icon(enter, "Icon", KeyTextures.EnterIcon()));
        enter.onClick.AddListener(() => controller.SendMessage(EnterMessage));

        var blocker = Blocker(keys.transform);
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
    private static (InputField Field, NameLabelUpdater Label) NameField(Transform keys)
    {
        var field = Node("Entry", keys);
        var fieldRect = field.GetComponent<RectTransform>()!;
        fieldRect.anchorMin = fieldRect.anchorMax = new Vector2(0.5f, 1f);
        fieldRect.pivot = new Vector2(0.5f, 1f);
        fieldRect.sizeDelta = new Vector2(FieldWidth, FieldHeight);
        fieldRect.anchoredPosition = new Vector2(0f, -FieldTop);
        var background = field.AddComponent<Image>();
        background.sprite = KeyTextures.KeyCap();
        background.type = ImageType.Sliced;

        var name = Node("Name", field.transform);
        name.GetComponent<RectTransform>()!.sizeDelta = new Vector2(0f, FieldHeight);
        var text = name.AddComponent<Text>();
        text.fontSize = NameSize;
        text.color = NameColor;
        text.alignment = TextAnchor.MiddleCenter;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.raycastTarget = false;
        name.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        name.AddComponent<NameLabelUpdater>().updateKeyboard = true;

        var caret = Node("Caret", name.transform);
        var caretRect = caret.GetComponent<RectTransform>()!;
        caretRect.anchorMin = caretRect.anchorMax = new Vector2(1f, 0.5f);
        caretRect.pivot = new Vector2(0f, 0.5f);
        caretRect.sizeDelta = new Vector2(3f, NameSize + 4f);
        caretRect.anchoredPosition = new Vector2(2f, 0f);
        var caretImage = caret.AddComponent<Image>();
        caretImage.color = CaretColor;
        caretImage.raycastTarget = false;
        caret.AddComponent<TextCaret>();

        var input = field.AddComponent<InputField>();
        input.textComponent = text;
        return (input, name.GetComponent<NameLabelUpdater>()!);
    }

    /// <summary>A key that types its symbol, its label darkening while it is held.</summary>
    private static void CharacterKey(Keyboard keyboard, Transform keys, Sprite cap, string label, string symbol, float column, float width, int row)
    {
        var key = Key(keys, cap, label, column, width, row);
        var text = Node("Text", key.transform).AddComponent<Text>();
        Stretch(text.GetComponent<RectTransform>()!);
        text.text = label;
        text.fontSize = KeySize;
        text.fontStyle = FontStyle.Bold;
        text.alignment = TextAnchor.MiddleCenter;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.color = Keyboard.NormalColor;
        text.raycastTarget = false;
        key.onClick.AddListener(() => keyboard.PrintSymbol(symbol));
        key.onPointerDown.AddListener(() => keyboard.CharColorPressed(text));
        key.onPointerUp.AddListener(() => keyboard.CharColorNormal(text));
    }

    private static void BindColors(Keyboard keyboard, Button key, Image icon)
    {
        key.onPointerDown.AddListener(() => keyboard.ImageColorPressed(icon));
        key.onPointerUp.AddListener(() => keyboard.ImageColorNormal(icon));
    }

    /// <summary>A key cap over <paramref name="width"/> cells from <paramref name="column"/> of a row.</summary>
    private static Button Key(Transform keys, Sprite cap, string name, float column, float width, int row)
    {
        var key = Node(name, keys);
        var rect = key.GetComponent<RectTransform>()!;
        var from = (column / Columns) - 0.5f;
        var to = ((column + width) / Columns) - 0.5f;
        rect.anchorMin = new Vector2(0.5f + (from * BandStretch), 1f);
        rect.anchorMax = new Vector2(0.5f + (to * BandStretch), 1f);
        rect.sizeDelta = new Vector2(((to - from) * BandFixed) - KeyGap, RowHeight);
        rect.anchoredPosition = new Vector2((from + to) / 2f * BandFixed, -(RowsTop + (row * (RowHeight + RowGap)) + (RowHeight / 2f)));
        var image = key.AddComponent<Image>();
        image.sprite = cap;
        image.type = ImageType.Sliced;
        image.color = KeyColor;
        return key.AddComponent<Button>();
    }

    private static Image Icon(Button key, string name, Sprite sprite)
    {
        var icon = Node(name, key.transform).AddComponent<Image>();
        icon.GetComponent<RectTransform>()!.sizeDelta = new Vector2(IconSide, IconSide);
        icon.sprite = sprite;
        icon.color = Keyboard.NormalColor;
        icon.raycastTarget = false;
        return icon;
    }

    /// <summary>A thin darker line along the panel's top.</summary>
    private static void Edge(Transform keys)
    {
        var edge = Node("Edge", keys);
        var rect = edge.GetComponent<RectTransform>()!;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = Vector2.one;
        rect.pivot = new Vector2(0.5f, 1f);
        rect.sizeDelta = new Vector2(0f, 2f);
        var image = edge.AddComponent<Image>();
        image.color = EdgeColor;
        image.raycastTarget = false;
    }

    /// <summary>An invisible cover over the whole screen, keys included, from the panel's bottom up; inside the
    /// panel, so it goes inactive with it after a hide.</summary>
    private static GameObject Blocker(Transform keys)
    {
        var blocker = Node("Blocker", keys);
        var rect = blocker.GetComponent<RectTransform>()!;
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = new Vector2(1f, 0f);
        rect.pivot = new Vector2(0.5f, 0f);
        rect.sizeDelta = new Vector2(0f, BlockerHeight);
        blocker.AddComponent<Image>().color = Color.clear;
        return blocker;
    }

    private static GameObject Node(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<RectTransform>();
        return go;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        rect.sizeDelta = Vector2.zero;
    }
}
