/*
 * Start launches a coroutine that yields once per frame for 30 frames and then loads the game
 * screen, so the wait depends on frames, not seconds.
 */
using System.Collections;
using Spindrome.Engine;

namespace Spindrome.Game.Menu;

/// <summary>The redirect screen: opens the game screen after 30 frames.</summary>
public sealed class BackToMain : Behaviour
{
    private const int FramesToWait = 30;

    public override void Start() => StartCoroutine(OpenGameScreen());

    private static IEnumerator OpenGameScreen()
    {
        for (var i = 0; i < FramesToWait; i++)
        {
            yield return null;
        }

        SceneManager.LoadScene("GameScene");
    }
}
