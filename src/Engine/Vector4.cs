/*
 * Stores four floats and compares them exactly. Both operators go through Equals, so unlike
 * Vector2 there is no tolerance, and a NaN component equals another NaN.
 */
namespace Spindrome.Engine;

/// <summary>Four floats: used for the borders of a sliced picture (left, bottom, right, top).</summary>
public struct Vector4 : IEquatable<Vector4>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Vector4(float x, float y, float z, float w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    public static Vector4 zero => default;

    public readonly bool Equals(Vector4 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);

    public override readonly bool Equals(object? obj) => obj is Vector4 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    public static bool operator ==(Vector4 a, Vector4 b) => a.Equals(b);

    public static bool operator !=(Vector4 a, Vector4 b) => !a.Equals(b);
}
