namespace Spindrome.Engine.Headless;

/// <summary>A screen-space text of a frame, with its object's name and its anchor point in pixels from the top-left.</summary>
public readonly record struct ScreenTextRecord(string objectName, string text, Vector2 point, int fontSize, Color color);
