using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Keyboards;

/// <summary>
/// Lets a desktop player type on the on-screen keyboard with the real one. While the keyboard is on screen
/// (shown or sliding in) typed characters go in as its keys would; once it is shown, Backspace is its backspace key
/// (pressed and released, so the repeat is the same) and Enter its Enter key. Backspace and Enter wait for the slide
/// to end as the keys do: a release during the slide would stop the slide with the keyboard half way.
/// </summary>
public sealed class DesktopKeyboard : Behaviour
{
    private static DesktopKeyboard? active;

    public Keyboard? keyboard;

    /// <summary>The on-screen Enter key, whose press Enter repeats.</summary>
    public Button? enterKey;

    private bool backspaceHeld;

    /// <summary>Backspace erases on a shown keyboard instead of being the phone's back key.</summary>
    public static bool takesBackspace => active is { keyboard: { isShown: true } } || active is { backspaceHeld: true };

    public override void OnEnable() => active = this;

    public override void OnDisable()
    {
        ReleaseBackspace();
        if (active == this)
        {
            active = null;
        }
    }

    public override void Update()
    {
        if (keyboard is null)
        {
            return;
        }

        if (backspaceHeld && !Input.GetKey(KeyCode.Backspace))
        {
            ReleaseBackspace();
        }

        if (!keyboard.isShown)
        {
            return;
        }

        TypeCharacters(Input.inputString);
        if (!keyboard.isVisible)
        {
            return;
        }

        if (Input.GetKeyDown(KeyCode.Backspace) && !backspaceHeld)
        {
            backspaceHeld = true;
            keyboard.BackspacePressUI(true);
        }

        if (Input.GetKeyDown(KeyCode.Return))
        {
            // Let go of a held backspace first: its release stops the keyboard's routines, the hide among them.
            ReleaseBackspace();
            enterKey?.onClick.Invoke();
        }
    }

    internal static void ResetProcessState() => active = null;

    /// <summary>Whole printable characters only: control characters and halves of a pair are dropped.</summary>
    private void TypeCharacters(string typed)
    {
        for (var i = 0; i < typed.Length; i++)
        {
            if (i + 1 < typed.Length && char.IsSurrogatePair(typed[i], typed[i + 1]))
            {
                keyboard!.PrintTyped(typed.Substring(i, 2));
                i++;
            }
            else if (!char.IsSurrogate(typed[i]) && !char.IsControl(typed[i]))
            {
                keyboard!.PrintTyped(typed[i].ToString());
            }
        }
    }

    private void ReleaseBackspace()
    {
        if (backspaceHeld)
        {
            backspaceHeld = false;
            keyboard?.BackspacePressUI(false);
        }
    }
}
