
namespace Spindrome.Engine.Raylib;

/// <summary>A stretch of text in one size, weight and colour.</summary>
internal readonly record struct StyledRun(string Text, Font? Face, int Size, bool Bold, RlColor Color);
