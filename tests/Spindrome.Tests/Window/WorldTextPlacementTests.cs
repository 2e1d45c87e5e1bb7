using Raylib_cs;
using Spindrome.Engine;
using Spindrome.Engine.Raylib;

namespace Spindrome.Tests.Window;

public sealed class WorldTextPlacementTests
{
    // A block of 100 x 20 font pixels: at character size 1 it spans 10 x 2 world units.
    private static readonly System.Numerics.Vector2 Block = new(100f, 20f);

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, -5f, 1f)]
    [InlineData(TextAnchor.LowerRight, -10f, 2f)]
    public void TheAnchorPointOfTheTextSitsAtItsObject(TextAnchor anchor, float left, float top)
    {
        var model = CoordinateMapping.Model(new Vector3(0f, 0f, 5f), Quaternion.identity, Vector3.one);
        var placement = WorldTextPainter.Placement(Block, anchor, 1f, model);

        // The top-left and bottom-right corners of the block, in OpenGL's coordinates (the game's z mirrored).
        Assert.Equal(new System.Numerics.Vector3(left, top, -5f), Raymath.Vector3Transform(System.Numerics.Vector3.Zero, placement));
        Assert.Equal(new System.Numerics.Vector3(left + 10f, top - 2f, -5f), Raymath.Vector3Transform(new(100f, 20f, 0f), placement));
    }

    [Fact]
    public void CharacterSizeScaleAndTurnOfTheObjectApplyToTheText()
    {
        // Turned a quarter about y, the text's line runs along the game's -z, which is OpenGL's +z.
        var model = CoordinateMapping.Model(Vector3.zero, Quaternion.Euler(0f, 90f, 0f), new Vector3(2f, 2f, 2f));
        var placement = WorldTextPainter.Placement(Block, TextAnchor.UpperLeft, 0.5f, model);

        var end = Raymath.Vector3Transform(new(100f, 0f, 0f), placement);

        Assert.Equal(0f, end.X, 4);
        Assert.Equal(0f, end.Y, 4);
        Assert.Equal(10f, end.Z, 4);
    }
}
