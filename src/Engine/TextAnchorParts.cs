namespace Spindrome.Engine;

/// <summary>Splits an anchor into its horizontal and vertical parts: 0 left or top, 1 centre, 2 right or bottom.</summary>
public static class TextAnchorParts
{
    public static int Horizontal(this TextAnchor anchor) => (int)anchor % 3;

    public static int Vertical(this TextAnchor anchor) => (int)anchor / 3;
}
