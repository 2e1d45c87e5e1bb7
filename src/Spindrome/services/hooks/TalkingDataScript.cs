using Spindrome.Engine;

namespace Spindrome.Services.Hooks;

/// <summary>The analytics hook; it carries the product id of the screen data and reports nothing.</summary>
public sealed class TalkingDataScript : Behaviour
{
    public string productId = "";
}
