namespace Spindrome.Frontend2D.Menus;

/// <summary>The screen corner, or the centre, from which a control's anchored position is counted.</summary>
public enum EAncher
{
    BottomLeft = 0,
    BottomRight = 1,
    TopLeft = 2,
    TopRight = 3,
    Center = 4,
}
