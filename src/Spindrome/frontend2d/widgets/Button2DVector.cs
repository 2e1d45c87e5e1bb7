using Spindrome.Engine;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// Marks the direction marker of a <see cref="Button2D"/> in the screen data. It stood for a guide line drawn while
/// the screen is designed; in the game it has no effect, and it draws nothing.
/// </summary>
public sealed class Button2DVector : Behaviour
{
}
