using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Services.Plugin;

namespace Spindrome.Game.Menu;

/// <summary>The death page: back to the menu, play again, more games and rate, on the draggable row.</summary>
public partial class Menu_GUI
{
    private const string ReturnLabel = "RETURN\n\nTO THE\n\nMENU";
    private const string PlayAgainLabel = "PLAY\n\nAGAIN";
    private const string MoreGamesLabel = "\nMORE\n\nGAMES";
    private const string LoadingScreen = "LoadingScene";
    private const float InterstitialDelay = 0.1f;

    /// <summary>What PLAY AGAIN does once its interstitial has closed; made once and reused.</summary>
    private static Action? play_again_closed;

    partial void DeathPage()
    {
        if (style == null)
        {
            return;
        }

        float top = RowTop();
        if (GUI.Button(SlotRect(1, top), ReturnLabel, style) && click_ok)
        {
            Ad_Mob.ShowTheBanner();
            AdsController.s_ShowInterstitial(InterstitialDelay);
            AudioManager.PlayEffect(Effects.click);
            Global.current_track = TRACK.NONE;
            Move.play = false;
            SceneManager.LoadScene(LoadingScreen);
            return;
        }

        if (GUI.Button(SlotRect(2, top), PlayAgainLabel, style) && click_ok)
        {
            Ad_Mob.HideTheBanner();
            ShowInterstitialThen(play_again_closed ??= OnPlayAgainClosed);
            return;
        }

        if (GUI.Button(SlotRect(3, top), MoreGamesLabel, style) && click_ok)
        {
            AudioManager.PlayEffect(Effects.click);
            StoreView.MoreGame();
            return;
        }

        if (GUI.Button(SlotRect(4, top), rate_string, style) && click_ok)
        {
            AudioManager.PlayEffect(Effects.click);
            StoreView.RateGame();
        }
    }

    /// <summary>Without a live ad facade no interstitial can show: the callback runs at once, so PLAY AGAIN still plays.</summary>
    private static void ShowInterstitialThen(Action closed)
    {
        if (AdsController.AdInstance == null)
        {
            closed();
            return;
        }

        AdsController.s_ShowInterstitial(InterstitialDelay, closed);
    }

    private static void OnPlayAgainClosed()
    {
        AudioManager.PlayEffect(Effects.click);
        Move.play = true;
        SceneManager.LoadScene(LoadingScreen);
    }

    static partial void ResetScoreState() => play_again_closed = null;
}
