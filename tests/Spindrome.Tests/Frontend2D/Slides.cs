using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;
using Spindrome.Tests.Engine;

namespace Spindrome.Tests.Frontend2D;

/// <summary>Fixtures for the sliding widgets: a host whose frames last a sixteenth of a second (so a 0.25 s slide
/// is four exact steps) and rectangles on a canvas.</summary>
internal static class Slides
{
    public const float Frame = 0.0625f;

    public static HeadlessHost Host() => new(timeStep: Frame);

    public static GameObject Canvas() => CanvasScene.Root();

    public static GameObject Rect(string name, GameObject parent, Vector2 position) =>
        CanvasScene.Rect(name, parent, new Vector2(100f, 50f), position);

    public static Vector2 At(GameObject go) => go.GetComponent<RectTransform>()!.anchoredPosition;

    public static void Move(GameObject go, Vector2 position) => go.GetComponent<RectTransform>()!.anchoredPosition = position;

    /// <summary>A marker rectangle at a position; it draws nothing.</summary>
    public static RectTransform Marker(GameObject parent, Vector2 position) =>
        CanvasScene.Rect("Marker", parent, Vector2.zero, position).GetComponent<RectTransform>()!;
}
