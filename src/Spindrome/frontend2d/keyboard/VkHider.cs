using Spindrome.Engine;

namespace Spindrome.Frontend2D.Keyboards;

/// <summary>A marker the screen data may carry; it has no behaviour.</summary>
public sealed class VkHider : Behaviour
{
}
