namespace Spindrome.Frontend2D.Menus;

/// <summary>A 2D menu with nothing of its own: its screen's controls bind the base operations.</summary>
public sealed class AboutMenu : AbstractMenu2D
{
}
