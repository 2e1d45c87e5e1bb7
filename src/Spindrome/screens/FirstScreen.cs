using q.txt;
using Spindrome.Engine;
using Spindrome.Frontend2D.Share;
using Spindrome.Services.MoreGames;
using Spindrome.Services.Plugin;

namespace Spindrome.Screens;

/// <summary>The first screen: the label texts are loaded and start-up services wake here, then the redirect screen
/// loads in the background.</summary>
public static class FirstScreen
{
    public const string Name = "FirstScene";
    public const int BuildIndex = 0;

    public static void Build()
    {
        // Every label of a later screen reads the table when it starts.
        QTXTManager.GetInstance().Init();

        // The settings record must be ready before anything reads it, so its initialiser wakes first.
        new GameObject("Ad_Mob").AddComponent<Ad_Mob>();
        SocialHub.Build();
        GameObject.Instantiate(AdsTemplates.Facade);
        GameObject.Instantiate(AdsTemplates.Toast);
        new GameObject("CapScreen").AddComponent<CapScreen>();
        new GameObject("ATTScript").AddComponent<ATTScript>();
        new GameObject("MoreGameChecker").AddComponent<MoreGameChecker>();
    }
}
