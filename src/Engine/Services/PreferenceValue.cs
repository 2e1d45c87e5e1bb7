namespace Spindrome.Engine;

/// <summary>One stored preference: an int, a float or a string.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? String)
{
    internal static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    internal static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    internal static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);
}
