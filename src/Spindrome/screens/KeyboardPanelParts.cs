using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Screens;

/// <summary>What the keyboard's builder hands the screen: the keyboard to show and hide, the name label that shows
/// its buffer, and the input field the keys mirror it into (the label is the field's text).</summary>
public sealed record KeyboardPanelParts(Keyboard keyboard, NameLabelUpdater nameLabel, InputField inputField);
