namespace Spindrome.Engine;

/// <summary>A decoded picture: pixels row by row from the bottom.</summary>
internal readonly record struct DecodedPicture(int Width, int Height, Color32[] Pixels);
