using System.Collections;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Frontend2D.Keyboards;

/// <summary>
/// The on-screen keyboard of the leaderboard name. The typed text lives in the class-level buffer
/// <see cref="keyboardString"/> (shared with the name label and the leaderboard controller) and is mirrored into the
/// input field; shift re-cases the key labels; backspace repeats while held. The keys' object slides up from the
/// bottom of the screen and back down in a quarter of a second of real time, with the blocker on while it moves.
/// </summary>
public sealed class Keyboard : Behaviour
{
    /// <summary>The buffer's length limit in UTF-16 units.</summary>
    public const int MaxLength = 15;

    public const string BackspaceSymbol = "backspace";

    public static readonly Color32 NormalColor = new(128, 128, 128, 255);
    public static readonly Color32 PressedColor = new(45, 45, 45, 255);

    private const string LabelName = "Text";
    private const string ShiftName = "shift";
    private const string ShiftPictureName = "Picture";

    // A slide lasts 1 / SlideRate seconds; a held backspace repeats after RepeatDelay, then every RepeatInterval.
    private const float SlideRate = 4f;
    private const float RepeatDelay = 0.5f;
    private const float RepeatInterval = 0.06f;

    /// <summary>The typed text, at most <see cref="MaxLength"/> units once typed.</summary>
    public static string keyboardString = string.Empty;

    /// <summary>The object whose direct children are the keys; it is the one that slides.</summary>
    public GameObject? keyboard;

    public InputField? inputField;

    public bool isShiftPressed;

    /// <summary>The keyboard has finished sliding in and not started to hide.</summary>
    public bool isVisible;

    public RectTransform? labelRT;

    /// <summary>Catches the pointer while the keyboard slides.</summary>
    public GameObject? blocker;

    /// <summary>The shift state the key labels show.</summary>
    public bool shiftFlag;

    /// <summary>A show has started and not yet finished, nor given way to a hide.</summary>
    public bool isSlidingIn { get; private set; }

    /// <summary>On screen for typing: shown, or on its way in.</summary>
    public bool isShown => isVisible || isSlidingIn;

    /// <summary>The keyboard whose routines run the held backspace's repeat, so that releasing the key stops them:
    /// the leaderboard controller's, or this one on a screen without a controller.</summary>
    private Keyboard RepeatOwner => PwGlobals.menu?.keyboard ?? this;

    private RectTransform? SlidingRect => keyboard?.GetComponent<RectTransform>();

    public static string GetString(string str)
    {
        keyboardString = str ?? string.Empty;
        return keyboardString;
    }

    public override void Start()
    {
        shiftFlag = true;
        UpdateButtonSymbols();
    }

    /// <summary>Types one key: its symbol in the shift state's case, or "backspace" in any case to erase.</summary>
    public void PrintSymbol(string s)
    {
        var symbol = s ?? string.Empty;
        Print(isShiftPressed ? symbol.ToUpperInvariant() : symbol.ToLowerInvariant());
    }

    /// <summary>Types a character from the desktop's keyboard: upper case with shift on, else as typed, since a
    /// physical Shift or Caps Lock has already given it its case.</summary>
    public void PrintTyped(string symbol) => Print(isShiftPressed ? symbol.ToUpperInvariant() : symbol);

    public void ShiftPress()
    {
        isShiftPressed = !isShiftPressed;
        UpdateButtonSymbols();
    }

    public void UpdateButtonSymbols()
    {
        if (isShiftPressed == shiftFlag)
        {
            return;
        }

        shiftFlag = isShiftPressed;
        Recase(showShift: true);
    }

    /// <summary>The older re-casing: the key labels only, the shift picture left as it is.</summary>
    public void Backspace() => Recase(showShift: false);

    public void BackspacePressUI(bool state)
    {
        if (state)
        {
            PrintSymbol(BackspaceSymbol);
            RepeatOwner.StartCoroutine(BackspacePress(true));
        }
        else
        {
            RepeatOwner.StopAllCoroutines();
        }
    }

    public void Show() => StartCoroutine(ShowYield());

    public void Hide() => StartCoroutine(HideYield());

    public void SetKeybordString(Text txt) => keyboardString = txt?.text ?? string.Empty;

    public void CharColorNormal(Text txt) => txt.color = NormalColor;

    public void CharColorPressed(Text txt) => txt.color = PressedColor;

    public void ImageColorNormal(Image txt) => txt.color = NormalColor;

    public void ImageColorPressed(Image txt) => txt.color = PressedColor;

    internal static void ResetProcessState() => keyboardString = string.Empty;

    private void Print(string symbol)
    {
        keyboardString = string.Equals(symbol.ToLowerInvariant(), BackspaceSymbol, StringComparison.Ordinal)
            ? Utf16Cut.WithoutLast(keyboardString)
            : keyboardString + symbol;
        keyboardString = Utf16Cut.Prefix(keyboardString, MaxLength);
        if (inputField is not null)
        {
            inputField.text = keyboardString;
        }
    }

    private void Recase(bool showShift)
    {
        if (keyboard is null)
        {
            return;
        }

        var keys = keyboard.transform;
        for (var i = 0; i < keys.childCount; i++)
        {
            var key = keys.GetChild(i);
            var isShiftKey = string.Equals(key.gameObject.name.ToLowerInvariant(), ShiftName, StringComparison.Ordinal);
            for (var j = 0; j < key.childCount; j++)
            {
                var part = key.GetChild(j).gameObject;
                if (part.name == LabelName && part.GetComponent<Text>() is { } label)
                {
                    label.text = isShiftPressed ? label.text.ToUpperInvariant() : label.text.ToLowerInvariant();
                }
                else if (showShift && isShiftKey && part.name == ShiftPictureName && part.GetComponent<Image>() is { } picture)
                {
                    picture.color = isShiftPressed ? PressedColor : NormalColor;
                }
            }
        }
    }

    /// <summary>The held backspace's repeat, on the game clock, until the key's release stops it.</summary>
    private IEnumerator BackspacePress(bool state)
    {
        var next = Time.time + RepeatDelay;
        while (state)
        {
            if (Time.time > next)
            {
                PrintSymbol(BackspaceSymbol);
                next = Time.time + RepeatInterval;
            }

            yield return null;
        }
    }

    private IEnumerator ShowYield()
    {
        keyboard?.SetActive(true);
        blocker?.SetActive(true);
        isSlidingIn = true;
        var start = Time.realtimeSinceStartup;
        var h = HalfHeight();
        while (!SlideStep(-h, h, start))
        {
            yield return null;
        }

        yield return null;
        SetY(h);
        blocker?.SetActive(false);
        isSlidingIn = false;
        isVisible = true;
    }

    private IEnumerator HideYield()
    {
        isVisible = false;
        isSlidingIn = false;
        var start = Time.realtimeSinceStartup;
        blocker?.SetActive(true);
        var h = HalfHeight();
        while (!SlideStep(h, -h, start))
        {
            yield return null;
        }

        yield return null;
        SetY(-h);
        keyboard?.SetActive(false);
    }

    /// <summary>One frame of a slide from <paramref name="from"/> to <paramref name="to"/> begun at
    /// <paramref name="start"/> (real time); true once the keys have arrived.</summary>
    private bool SlideStep(float from, float to, float start)
    {
        var t = (Time.realtimeSinceStartup - start) * SlideRate;
        SetY(Mathf.Lerp(from, to, t));
        return t >= 1f;
    }

    private float HalfHeight() => (SlidingRect?.rect.height ?? 0f) / 2f;

    private void SetY(float y)
    {
        if (SlidingRect is { } rect)
        {
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.x, y);
        }
    }
}
