/*
 * Holds two floats and the arithmetic on them, as a mutable value type whose operations return new
 * vectors, apart from Set, which writes in place. Two notions of equality live side by side: the
 * operators accept a small distance, while Equals and GetHashCode work on exact components.
 * Length, normalising and stepping towards a target build on sqrMagnitude and the operators.
 */
using System.Globalization;

namespace Spindrome.Engine;

/// <summary>A single-precision 2D vector; every operation is rounded on its own.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static Vector2 zero => new(0f, 0f);
    public static Vector2 one => new(1f, 1f);
    public static Vector2 up => new(0f, 1f);
    public static Vector2 down => new(0f, -1f);
    public static Vector2 left => new(-1f, 0f);
    public static Vector2 right => new(1f, 0f);

    public readonly float sqrMagnitude => (x * x) + (y * y);

    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    public readonly Vector2 normalized
    {
        get
        {
            var m = magnitude;
            // A length of 1e-5 or less gives zero, which avoids dividing by zero or blowing up
            // rounding noise.
            return m > 1e-5f ? new Vector2(x / m, y / m) : zero;
        }
    }

    public void Set(float newX, float newY)
    {
        x = newX;
        y = newY;
    }

    public static float Distance(Vector2 a, Vector2 b)
    {
        var dx = a.x - b.x;
        var dy = a.y - b.y;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    public static float Dot(Vector2 a, Vector2 b) => (a.x * b.x) + (a.y * b.y);

    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.x + ((b.x - a.x) * t), a.y + ((b.y - a.y) * t));

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        var delta = target - current;
        var distance = delta.magnitude;
        // Returning target itself lands exactly and never overshoots; the zero test also prevents
        // 0/0 when maxDistanceDelta is negative. From (0, 0) to (3, 4) with a step of 2, the
        // distance is 5 and the result (1.2, 1.6).
        if (distance <= maxDistanceDelta || distance == 0f)
        {
            return target;
        }

        return current + (delta / distance * maxDistanceDelta);
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);

    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);

    public static Vector2 operator *(Vector2 a, float d) => new(a.x * d, a.y * d);

    public static Vector2 operator *(float d, Vector2 a) => new(a.x * d, a.y * d);

    public static Vector2 operator /(Vector2 a, float d) => new(a.x / d, a.y / d);

    /// <summary>
    /// True when the points lie less than about 1e-5 apart, so it is not transitive. (1, 0) and
    /// (1.000001, 0) are equal here but not by Equals, which is what hashed collections use.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 9.99999944e-11f;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2})", x, y);
}
