/*
 * Tells a backend whether a recorded control is a button, label or texture.
 */
namespace Spindrome.Engine;

internal enum GuiRecordKind
{
    Button,
    Label,
    Texture,
}
