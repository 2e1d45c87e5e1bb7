namespace Spindrome.Engine.Canvas;

/// <summary>Maps a canvas level's coordinates to window pixels (y up): p -> offset + k * p.</summary>
internal readonly record struct CanvasMap(float ox, float oy, float kx, float ky)
{
    /// <summary>The map of a child level scaled by <paramref name="scale"/> around <paramref name="pivot"/>.</summary>
    public CanvasMap Scaled(Vector2 pivot, Vector3 scale) =>
        new(ox + (kx * pivot.x * (1f - scale.x)), oy + (ky * pivot.y * (1f - scale.y)), kx * scale.x, ky * scale.y);

    public Rect Apply(Rect r) => new(ox + (kx * r.x), oy + (ky * r.y), kx * r.width, ky * r.height);
}
