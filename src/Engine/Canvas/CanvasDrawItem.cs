namespace Spindrome.Engine.Canvas;

/// <summary>One text of the canvas as the window shows it: pixel rectangle from the top-left corner, size in pixels, group alpha applied.</summary>
public readonly record struct CanvasDrawItem(Rect rect, string text, float fontSize, bool bold, Color color, TextAnchor alignment);
