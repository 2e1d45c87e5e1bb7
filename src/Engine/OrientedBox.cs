/*
 * Decides whether two rotated boxes intersect by looking for an axis on which their projections
 * leave a gap. Overlap first rejects pairs whose bounding spheres are apart, then tries the three
 * face axes of each box and the nine cross products of their edges. Separated and Reach do the
 * projection for one axis, and a single gap is enough to answer false.
 */
namespace Spindrome.Engine;

/// <summary>A box in world space: centre, orientation and half extents along its own axes.</summary>
internal readonly struct OrientedBox
{
    public OrientedBox(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        this.center = center;
        this.rotation = rotation;
        this.halfExtents = halfExtents;
    }

    public Vector3 center { get; }

    public Quaternion rotation { get; }

    public Vector3 halfExtents { get; }

    public float radius => halfExtents.magnitude;

    public OrientedBox At(Vector3 newCenter, Quaternion newRotation) => new(newCenter, newRotation, halfExtents);

    /// <summary>Separating-axis test of two oriented boxes (15 axes).</summary>
    public static bool Overlap(in OrientedBox a, in OrientedBox b)
    {
        var reach = a.radius + b.radius;
        // Compares squares to avoid a square root.
        if ((b.center - a.center).sqrMagnitude > reach * reach)
        {
            return false;
        }

        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        axesA[0] = a.rotation * Vector3.right;
        axesA[1] = a.rotation * Vector3.up;
        axesA[2] = a.rotation * Vector3.forward;
        axesB[0] = b.rotation * Vector3.right;
        axesB[1] = b.rotation * Vector3.up;
        axesB[2] = b.rotation * Vector3.forward;
        var offset = b.center - a.center;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], offset, a, axesA, b, axesB) || Separated(axesB[i], offset, a, axesA, b, axesB))
            {
                return false;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Nearly parallel edges give a cross product close to zero, where rounding could
                // fake a gap; the face axes already cover that case.
                if (axis.sqrMagnitude > 1e-8f && Separated(axis, offset, a, axesA, b, axesB))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Separated(Vector3 axis, Vector3 offset, in OrientedBox a, ReadOnlySpan<Vector3> axesA, in OrientedBox b, ReadOnlySpan<Vector3> axesB)
    {
        var distance = MathF.Abs(Vector3.Dot(offset, axis));
        var reachA = Reach(axis, a.halfExtents, axesA);
        var reachB = Reach(axis, b.halfExtents, axesB);
        // The axis need not be unit length, since both sides scale with it. Touching boxes count
        // as overlapping. Two aligned boxes with half extents 0.5 and centres 1.2 apart along x
        // are separated (1.2 > 1.0); turn one by 45 degrees about z and its reach grows to about
        // 0.707, so they overlap (1.2 < 1.207).
        return distance > reachA + reachB;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis; the absolute values pick the corner
    /// farthest along it, whichever way the box's own axes point.
    /// </summary>
    private static float Reach(Vector3 axis, Vector3 half, ReadOnlySpan<Vector3> axes) =>
        ((half.x * MathF.Abs(Vector3.Dot(axis, axes[0]))) + (half.y * MathF.Abs(Vector3.Dot(axis, axes[1]))))
        + (half.z * MathF.Abs(Vector3.Dot(axis, axes[2])));
}
