using Spindrome.Engine;
using Spindrome.Game.Menu;

namespace Spindrome.Screens;

/// <summary>"LoadingScene": the "LOADING..." text every new run and every return to the menu passes through.</summary>
public static class LoadingScreen
{
    public const string Name = "LoadingScene";
    public const int BuildIndex = 3;

    public static void Build()
    {
        var text = ScreenTexts.Add("Loading", 0.5f, 0.57f, TextAnchor.MiddleCenter);
        text.fontStyle = FontStyle.Bold;
        text.gameObject.AddComponent<Loading_GUI>();
    }
}
