using Spindrome.Engine;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Game.Menu;

/// <summary>
/// How the about and settings screens go back to the game screen: the back key starts it, and the screen's
/// LOADING text gets one drawn frame before the load, which blocks.
/// </summary>
internal static class BackToGameScreen
{
    private const string GameScreen = "GameScene";

    /// <summary>True when this frame went to going back, so the screen does nothing else in it.</summary>
    public static bool Handled(bool loading, IGoesBack screen)
    {
        if (loading)
        {
            SceneManager.LoadScene(GameScreen);
            return true;
        }

        if (PhoneBackKey.GetDown())
        {
            screen.getBack();
            return true;
        }

        return false;
    }
}
