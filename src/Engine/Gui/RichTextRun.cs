namespace Spindrome.Engine;

/// <summary>
/// A piece of marked-up text in one look. Size 0 and no colour mean the style's own; Line counts from 0.
/// </summary>
internal readonly record struct RichTextRun(string Text, int Size, Color? Color, bool Bold, int Line);
