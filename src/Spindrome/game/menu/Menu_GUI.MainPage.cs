/*
 * Draws the five main-page buttons, acts on the one clicked and holds the way back from the
 * sub-pages. A button acts only while click_ok holds, which DragRow clears once the row has moved
 * more than 20 pixels. PLAY branches on the stored input setting: 0 opens the input page, while 1
 * to 3 go straight to the track page through inputToSelection. OnBack leaves either page by
 * clearing both page flags and recentring the row.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.SettingsRecord;
using Spindrome.Services.Plugin;

namespace Spindrome.Game.Menu;

/// <summary>The main page: ABOUT, SETTINGS, PLAY, LEADERBOARD and EXIT; and the way back to it.</summary>
public partial class Menu_GUI
{
    private const string SwitchPagesKey = "_switch_pages_times_";

    /// <summary>Back to the main page with slot 2 centred; the page title fades out.</summary>
    public void OnBack()
    {
        Player.Move.play = false;
        login = false;
        track_selection = false;
        drag_offset = 0f;
        new_pos = original_menu_pos;
        // If the pointer is still down, DragRow measures from here; an older origin would make the
        // recentred row jump.
        inizio_drag = Input.mousePosition.x;
        StartCoroutine("gradualFade", 0);
    }

    /// <summary>The BACK button in the lower left corner; it acts whether or not the row was dragged.</summary>
    public void BackBtn()
    {
        // Scale against a width of 1280: at 640 pixels s is 0.5, giving a 90 by 45 button 10
        // pixels from the left and bottom edges.
        var s = Screen.width / 1280f;
        var rect = new Rect(20f * s, Screen.height - (90f * s) - (20f * s), 180f * s, 90f * s);
        if (GUI.Button(rect, "BACK", style!))
        {
            AudioManager.PlayEffect(Effects.click);
            OnBack();
        }
    }

    private void MainPage()
    {
        float top = RowTop();
        // GUI.Button stands before click_ok so that the button is still drawn during a drag; the
        // other order would skip the call.
        if (GUI.Button(SlotRect(0, top), "ABOUT", style!) && click_ok)
        {
            OpenSwitchedPage("AboutScene");
        }
        else if (GUI.Button(SlotRect(1, top), "SETTINGS", style!) && click_ok)
        {
            OpenSwitchedPage("SettingsScene");
        }
        else if (GUI.Button(SlotRect(2, top), "PLAY", style!) && click_ok)
        {
            Play();
        }
        else if (GUI.Button(SlotRect(3, top), "LEADERBOARD", style!) && click_ok)
        {
            AudioManager.PlayEffect(Effects.click);
            AdsController.AdsBannerShow(false, BannerPosition.BOTTOM_RIGHT);
            AdUtil.ShowAdWhenSwitch(0.1f, SwitchPagesKey, 5);
            SceneManager.LoadScene("LEADERBOARD");
        }
        else if (GUI.Button(SlotRect(4, top), "EXIT", style!) && click_ok)
        {
            AudioManager.PlayEffect(Effects.click);
            Application.Quit();
        }
    }

    private static void OpenSwitchedPage(string screen)
    {
        AdUtil.ShowAdWhenSwitch(0.1f, SwitchPagesKey, 5);
        AudioManager.PlayEffect(Effects.click);
        SceneManager.LoadScene(screen);
    }

    private void Play()
    {
        AudioManager.PlayEffect(Effects.click);
        Ad_Mob.ShowTheBanner();
        if (fade != null)
        {
            fade.SetActive(true);
            SetOverlayColor(new Color(0f, 0f, 0f, 0f));
        }

        // The setting is one above the mode passed on, because 0 means ask: a stored 2 selects
        // mode 1, tilt.
        switch (SecurePlayerPrefs.GetInt(Keys.input))
        {
            case 0:
                login = true;
                SetText(score_menu, select_Text(false));
                break;
            case 1:
                inputToSelection(0);
                break;
            case 2:
                inputToSelection(1);
                break;
            case 3:
                inputToSelection(2);
                break;
        }

        StartCoroutine("gradualFade", 1);
    }
}
