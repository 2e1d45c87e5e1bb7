namespace Spindrome.Engine.Headless;

/// <summary>A GUI button or label of a frame: its text as given (rich-text tags included) and its rectangle in
/// pixels from the top-left corner.</summary>
public readonly record struct GuiElementRecord(string text, Rect rect);
