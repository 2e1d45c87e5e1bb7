using Spindrome.Engine;

namespace Spindrome.Game.Animations;

/// <summary>The four directions in the ring plane, in the order the game numbers them: down, left, up, right.</summary>
public static class SquareSides
{
    public static Vector3 Direction(int index) => (index & 3) switch
    {
        0 => Vector3.down,
        1 => Vector3.left,
        2 => Vector3.up,
        _ => Vector3.right,
    };
}
