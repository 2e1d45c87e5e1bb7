/*
 * Tells which field of a PreferenceValue holds the value and how it is written.
 */
namespace Spindrome.Engine;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
