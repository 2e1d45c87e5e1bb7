using Spindrome.Engine;

namespace Spindrome.Services.Hooks;

/// <summary>The games-service hook; this build signs in to nothing.</summary>
public sealed class Google_Play : Behaviour
{
}
