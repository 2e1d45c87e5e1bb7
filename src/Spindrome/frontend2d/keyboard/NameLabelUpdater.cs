using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Frontend2D.Keyboards;

/// <summary>
/// Shows the keyboard's buffer on the name label. With <see cref="updateKeyboard"/>, a name too wide for the label
/// loses its last character each frame until it fits; the fitter keeps the label as wide as its text.
/// </summary>
public sealed class NameLabelUpdater : Behaviour
{
    /// <summary>The widest the label may grow, in canvas units.</summary>
    public const float MaxWidth = 330f;

    public bool updateKeyboard;

    public ContentSizeFitter? fitter;

    /// <summary>The text last shown.</summary>
    public string labelName = string.Empty;

    public RectTransform? rT;

    public Text? txt;

    public override void Start()
    {
        txt = GetComponent<Text>();
        fitter = GetComponent<ContentSizeFitter>();
        rT = GetComponent<RectTransform>();
        RestoreName();
    }

    /// <summary>Puts the player's name back into the buffer and on the label.</summary>
    public void RestoreName()
    {
        Keyboard.keyboardString = PwGlobals.playerName;
        labelName = PwGlobals.playerName;
        if (txt is not null)
        {
            txt.text = PwGlobals.playerName;
        }
    }

    public override void Update()
    {
        if (txt is null)
        {
            return;
        }

        if (Keyboard.keyboardString != labelName)
        {
            Follow(Keyboard.keyboardString);
        }

        // The width is the one laid out last frame, so at most one character goes per frame.
        if (updateKeyboard && rT is not null && rT.rect.width > MaxWidth && Keyboard.keyboardString.Length > 0)
        {
            Keyboard.keyboardString = Utf16Cut.WithoutLast(Keyboard.keyboardString);
            Follow(Keyboard.keyboardString);
        }

        if (fitter is not null)
        {
            fitter.horizontalFit = txt.text.Length > 0 ? FitMode.PreferredSize : FitMode.MinSize;
        }
    }

    private void Follow(string text)
    {
        txt!.text = text;
        labelName = text;
    }
}
