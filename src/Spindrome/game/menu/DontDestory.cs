using Spindrome.Engine;

namespace Spindrome.Game.Menu;

/// <summary>A marker component of the screen data; it has no behaviour.</summary>
public sealed class DontDestory : Behaviour
{
}
