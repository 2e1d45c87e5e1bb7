using Spindrome.Engine;

namespace Spindrome.Game.Menu;

/// <summary>The text colours of the small screens by menu colour (the record's new_color slot), and the grey of a
/// locked colour.</summary>
internal static class MenuColors
{
    public const int Locked = 7;

    private static readonly Color[] Colors =
    [
        new(1f, 0.4f, 0.4f, 1f),
        new(1f, 1f, 0.5f, 1f),
        new(0.5f, 1f, 0.5f, 1f),
        new(0.5f, 1f, 1f, 1f),
        new(0.5f, 0.5f, 1f, 1f),
        new(1f, 0.5f, 1f, 1f),
        new(1f, 1f, 1f, 1f),
        new(0.6f, 0.6f, 0.6f, 1f),
    ];

    /// <summary>The colour at an index; a value outside the table (a damaged record) gives the first.</summary>
    public static Color At(int index) => (uint)index < Colors.Length ? Colors[index] : Colors[0];

    /// <summary>"&lt;size=N&gt;" with N the <see cref="Size"/> of the base size.</summary>
    public static string SizeTag(int baseSize) => "<size=" + Size(baseSize) + ">";

    /// <summary>The whole part of the base size times screen width / 500.</summary>
    public static int Size(int baseSize) => (int)(baseSize * FontRatio);

    public static float FontRatio => Screen.width / 500f;
}
