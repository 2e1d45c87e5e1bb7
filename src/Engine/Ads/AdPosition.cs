namespace Spindrome.Engine.Ads;

/// <summary>Where a banner strip sits in the window.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
