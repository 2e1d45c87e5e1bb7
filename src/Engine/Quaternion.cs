/*
 * Builds, combines, blends and reads back rotations held as four floats. Euler multiplies
 * AngleAxis turns and eulerAngles undoes it, LookRotation goes through FromBasis, and Slerp and
 * RotateTowards end in SlerpUnclamped. The products do not normalize, while turning a vector,
 * Angle and eulerAngles count on unit length; a default value is all zeros, not identity. Since q
 * and -q are the same rotation, Angle and the blends allow for the sign, but == and Equals do not.
 */
using System.Globalization;

namespace Spindrome.Engine;

/// <summary>A rotation. Euler angles are applied z first, then x, then y (degrees).</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    public readonly Vector3 eulerAngles
    {
        get
        {
            // Rows of the rotation matrix Ry * Rx * Rz that the decomposition needs.
            var m12 = 2f * ((y * z) - (w * x));
            var m02 = 2f * ((x * z) + (w * y));
            var m22 = 1f - (2f * ((x * x) + (y * y)));
            var m10 = 2f * ((x * y) + (w * z));
            var m11 = 1f - (2f * ((x * x) + (z * z)));
            var m20 = 2f * ((x * z) - (w * y));
            var m00 = 1f - (2f * ((y * y) + (z * z)));
            // Rounding can push the sine just past 1, for which Asin would return NaN.
            var sinX = Mathf.Clamp(-m12, -1f, 1f);
            float ex, ey, ez;
            ex = MathF.Asin(sinX);
            if (MathF.Abs(sinX) < 0.99999f)
            {
                ey = MathF.Atan2(m02, m22);
                ez = MathF.Atan2(m10, m11);
            }
            else
            {
                // Within about 0.26 degrees of straight up or down, y and z turn about the same
                // line and cannot be told apart, so y takes the whole turn and z is 0: Euler(90,
                // 30, 10) reads back as (90, 20, 0).
                ey = MathF.Atan2(-m20, m00);
                ez = 0f;
            }

            return new Vector3(NormalizeDegrees(ex * Mathf.Rad2Deg), NormalizeDegrees(ey * Mathf.Rad2Deg), NormalizeDegrees(ez * Mathf.Rad2Deg));
        }
    }

    public readonly Quaternion normalized
    {
        get
        {
            var m = MathF.Sqrt(Dot(this, this));
            // A length near zero has no direction to keep, so identity stands in for a division by
            // zero.
            return m < 1e-12f ? identity : new Quaternion(x / m, y / m, z / m, w / m);
        }
    }

    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.up) * AngleAxis(x, Vector3.right) * AngleAxis(z, Vector3.forward);

    public static Quaternion Euler(Vector3 euler) => Euler(euler.x, euler.y, euler.z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var n = axis.normalized;
        if (n.sqrMagnitude == 0f)
        {
            return identity;
        }

        // A quaternion holds half the angle: 90 degrees about up gives (0, 0.7071, 0, 0.7071).
        var half = degrees * Mathf.Deg2Rad * 0.5f;
        var s = MathF.Sin(half);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(half));
    }

    public static Quaternion Inverse(Quaternion q)
    {
        var n = Dot(q, q);
        if (n < 1e-20f)
        {
            return identity;
        }

        // Dividing by the squared length makes this hold for lengths other than 1 too: w = 2 alone
        // gives 2 / 4 = 0.5, and the product is 1.
        return new Quaternion(-q.x / n, -q.y / n, -q.z / n, q.w / n);
    }

    public static float Dot(Quaternion a, Quaternion b) => (((a.x * b.x) + (a.y * b.y)) + (a.z * b.z)) + (a.w * b.w);

    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        // For unit values the dot is the cosine of half the angle, hence the doubling: 0.7071
        // gives 45 * 2 = 90. Differences below about 0.16 degrees come out as exactly 0, which
        // RotateTowards relies on to finish.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        var f = forward.normalized;
        if (f.sqrMagnitude == 0f)
        {
            return identity;
        }

        var r = Vector3.Cross(upwards, f).normalized;
        if (r.sqrMagnitude == 0f)
        {
            // Looking along upwards leaves the first cross product zero, so the right direction is
            // taken from the forward axis instead.
            r = Vector3.Cross(Vector3.forward, f).normalized;
        }

        var u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        var cos = Dot(a, b);
        if (cos < 0f)
        {
            // Negating keeps the rotation but makes the blend take the shorter way round.
            b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
            cos = -cos;
        }

        float wa, wb;
        // For rotations less than about 3.6 degrees apart the sine nears 0 and the division loses
        // precision, so linear weights are used.
        if (cos > 0.9995f)
        {
            wa = 1f - t;
            wb = t;
        }
        else
        {
            var angle = MathF.Acos(cos);
            var sin = MathF.Sin(angle);
            wa = MathF.Sin((1f - t) * angle) / sin;
            wb = MathF.Sin(t * angle) / sin;
        }

        return new Quaternion((a.x * wa) + (b.x * wb), (a.y * wa) + (b.y * wb), (a.z * wa) + (b.z * wb), (a.w * wa) + (b.w * wb)).normalized;
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathf.Clamp01(t);
        if (Dot(a, b) < 0f)
        {
            b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        }

        return new Quaternion(a.x + ((b.x - a.x) * t), a.y + ((b.y - a.y) * t), a.z + ((b.z - a.z) * t), a.w + ((b.w - a.w) * t)).normalized;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        var angle = Angle(from, to);
        // From 90 degrees away, a limit of 30 gives t = 1/3; the cap at 1 prevents overshoot. A
        // negative limit gives a negative t and turns away from the target.
        return angle == 0f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        (((a.w * b.x) + (a.x * b.w)) + (a.y * b.z)) - (a.z * b.y),
        (((a.w * b.y) + (a.y * b.w)) + (a.z * b.x)) - (a.x * b.z),
        (((a.w * b.z) + (a.z * b.w)) + (a.x * b.y)) - (a.y * b.x),
        (((a.w * b.w) - (a.x * b.x)) - (a.y * b.y)) - (a.z * b.z));

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var x2 = q.x * 2f;
        var y2 = q.y * 2f;
        var z2 = q.z * 2f;
        var xx = q.x * x2;
        var yy = q.y * y2;
        var zz = q.z * z2;
        var xy = q.x * y2;
        var xz = q.x * z2;
        var yz = q.y * z2;
        var wx = q.w * x2;
        var wy = q.w * y2;
        var wz = q.w * z2;
        return new Vector3(
            (((1f - (yy + zz)) * v.x) + ((xy - wz) * v.y)) + ((xz + wy) * v.z),
            (((xy + wz) * v.x) + ((1f - (xx + zz)) * v.y)) + ((yz - wx) * v.z),
            (((xz - wy) * v.x) + ((yz + wx) * v.y)) + ((1f - (xx + yy)) * v.z));
    }

    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;

    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Exact, unlike the tolerant ==, and so consistent with GetHashCode: nearly equal rotations
    /// can be == yet remain different dictionary keys.
    /// </summary>
    public readonly bool Equals(Quaternion other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);

    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F5}, {1:F5}, {2:F5}, {3:F5})", x, y, z, w);

    private static float NormalizeDegrees(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }

        // A tiny negative angle plus 360 can round to 360 itself; this keeps the result below 360.
        return d >= 360f ? 0f : d;
    }

    private static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        // Columns r, u, f form the rotation matrix.
        var trace = (r.x + u.y) + f.z;
        // The cases pick a component that is not close to 0, because s is four times that
        // component and divides the others. Identity has trace 3, so s = 4 and w = 1; a half turn
        // about y has trace -1 and takes the u.y case.
        if (trace > 0f)
        {
            var s = MathF.Sqrt(trace + 1f) * 2f;
            return new Quaternion((u.z - f.y) / s, (f.x - r.z) / s, (r.y - u.x) / s, 0.25f * s).normalized;
        }

        if (r.x > u.y && r.x > f.z)
        {
            var s = MathF.Sqrt(((1f + r.x) - u.y) - f.z) * 2f;
            return new Quaternion(0.25f * s, (u.x + r.y) / s, (f.x + r.z) / s, (u.z - f.y) / s).normalized;
        }

        if (u.y > f.z)
        {
            var s = MathF.Sqrt(((1f + u.y) - r.x) - f.z) * 2f;
            return new Quaternion((u.x + r.y) / s, 0.25f * s, (f.y + u.z) / s, (f.x - r.z) / s).normalized;
        }

        var t = MathF.Sqrt(((1f + f.z) - r.x) - u.y) * 2f;
        return new Quaternion((f.x + r.z) / t, (f.y + u.z) / t, 0.25f * t, (r.y - u.x) / t).normalized;
    }
}
