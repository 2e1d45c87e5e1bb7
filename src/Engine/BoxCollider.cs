namespace Spindrome.Engine;

/// <summary>A box in its object's space; in the world it is an oriented box (rotation and scale count).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }

    public Vector3 size { get; set; } = Vector3.one;

    internal override OrientedBox WorldBox()
    {
        var t = transform;
        var rotation = t.rotation;
        var scale = t.lossyScale;
        var half = Vector3.Scale(scale, size) * 0.5f;
        return new OrientedBox(
            t.TransformPoint(center),
            rotation,
            new Vector3(MathF.Abs(half.x), MathF.Abs(half.y), MathF.Abs(half.z)));
    }
}
