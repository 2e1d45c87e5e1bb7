namespace Spindrome.Frontend2D.Menus;

/// <summary>The popups of a 2D menu. Menus hold the state as a plain integer, so a menu may use states of its own
/// beside these; <see cref="MainMenu"/> means no popup is open.</summary>
public enum MenuType
{
    MainMenu = 0,
    ExitMenu = 1,
    MoreGameMenu = 2,
    ScoreMenu = 3,
    RateMenu = 4,
    KeyboardMenu = 31,
}
