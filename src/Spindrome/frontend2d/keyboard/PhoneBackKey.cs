using Spindrome.Engine;

namespace Spindrome.Frontend2D.Keyboards;

/// <summary>The phone's back key on the desktop: Escape, and Backspace unless an on-screen keyboard is taking it
/// to erase.</summary>
public static class PhoneBackKey
{
    public static bool GetDown() =>
        Input.GetKeyDown(KeyCode.Escape) || (Input.GetKeyDown(KeyCode.Backspace) && !DesktopKeyboard.takesBackspace);
}
