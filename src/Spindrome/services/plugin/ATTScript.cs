using System.Collections;
using Spindrome.Engine;

namespace Spindrome.Services.Plugin;

/// <summary>On the first screen: starts loading the next screen in the background.</summary>
public sealed class ATTScript : Behaviour
{
    public static bool sIsATTDone;

    public override void Start() => StartCoroutine(LoadNextScreen());

    private static IEnumerator LoadNextScreen()
    {
        SceneManager.LoadSceneAsync(1);
        yield break;
    }

    internal static void ResetProcessState() => sIsATTDone = false;
}
