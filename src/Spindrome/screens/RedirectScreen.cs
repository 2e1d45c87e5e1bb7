using Spindrome.Engine;
using Spindrome.Game.Menu;

namespace Spindrome.Screens;

/// <summary>The redirect screen: it opens the game screen after a short wait.</summary>
public static class RedirectScreen
{
    public const string Name = "RedirectScene";
    public const int BuildIndex = 1;

    public static void Build() => new GameObject("BackToMain").AddComponent<BackToMain>();
}
