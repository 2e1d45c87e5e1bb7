namespace Spindrome.Engine.Canvas;

public enum MovementType
{
    /// <summary>The content can be pulled past its ends and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}
