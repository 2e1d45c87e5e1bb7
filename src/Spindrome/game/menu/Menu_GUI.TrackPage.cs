/*
 * Draws the track page and turns a click on it into a run. SetUpTrackLooks decides from the stored
 * bests, at screen open, which buttons look locked. TrackPage then draws the row and checks the
 * bests again before it accepts a click on a locked kind of track. An accepted click goes through
 * prepareTrack, which sets the globals that start_sequence reads.
 */
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Services.Plugin;

namespace Spindrome.Game.Menu;

/// <summary>The track page: five tracks, three of them locked until the stored bests reach their thresholds.</summary>
public partial class Menu_GUI
{
    public const int MaelstromUnlock = 500;
    public const int HyperUnlock = 750;

    /// <summary>Track chosen: calibrates the tilt origin, records the track and starts the run's start sequence.</summary>
    public void prepareTrack(TRACK c, bool hyper)
    {
        AudioManager.PlayEffect(Effects.click);
        track_selection = false;
        adaptAccelerometer();
        StartCoroutine("gradualFade", 0);
        Ad_Mob.HideTheBanner();
        // Mode and track are set before start_sequence, which reads both to pick the score slot,
        // the target colour and the ramp's final speed and view.
        Global.hyper_mode = hyper;
        Global.current_track = c;
        start_sequence(true);
    }

    // At screen open, once the colours are set: the locked look and the three track styles.
    private void SetUpTrackLooks()
    {
        style_gray = new GUIStyle(style!);
        style_gray.normal.background = textures[7];
        style_gray.hover.background = textures[7];
        style_gray.normal.textColor = Color.gray;
        style_gray.hover.textColor = Color.gray;
        // An unlocked track shares the style object itself, so a later SetButtonsColor recolours
        // it too; style_gray is a copy and keeps its own look.
        mael_style = style;
        super2_style = style;
        mael2_style = style;
        // With a best of 600 maelstrom is open (500) while hyper superluminal stays gray (750);
        // hyper maelstrom depends on best2 alone.
        var best = SecurePlayerPrefs.GetInt(Keys.best);
        if (best < MaelstromUnlock)
        {
            mael_style = style_gray;
            track_names[2] = "\nMAELSTROM\n\n\n" + new_size + "score 500 in\nsuperluminal\nto unlock</size>";
        }

        if (best < HyperUnlock)
        {
            super2_style = style_gray;
            style_gray.hover.textColor = Color.gray;
            track_names[3] = "Hyper\nSuperluminal\n\n\n" + new_size + "score 750 in\nsuperluminal\nto unlock</size>";
        }

        if (SecurePlayerPrefs.GetInt(Keys.best2) < HyperUnlock)
        {
            mael2_style = style_gray;
            track_names[4] = "Hyper\nmaelstrom\n\n\n" + new_size + "score 750 in\nmaelstrom\nto unlock</size>";
        }
    }

    private void TrackPage()
    {
        var top = offset + RowTop();
        // The button call stands first in the condition so that it is drawn even while click_ok is
        // false; a refused click falls through to the next branch.
        if (GUI.Button(SlotRect(0, top), track_names[0], style!) && click_ok)
        {
            prepareTrack(TRACK.PRACTICE, false);
        }
        else if (GUI.Button(SlotRect(1, top), track_names[1], style!) && click_ok)
        {
            prepareTrack(TRACK.SUPERLUMINAL, false);
        }
        else if (GUI.Button(SlotRect(2, top), track_names[2], mael_style!) && click_ok && Reached(Keys.best, MaelstromUnlock))
        {
            prepareTrack(TRACK.MAELSTROM, false);
        }
        else if (GUI.Button(SlotRect(3, top), track_names[3], super2_style!) && click_ok && Reached(Keys.best, HyperUnlock))
        {
            prepareTrack(TRACK.SUPERLUMINAL, true);
        }
        else if (GUI.Button(SlotRect(4, top), track_names[4], mael2_style!) && click_ok && Reached(Keys.best2, HyperUnlock))
        {
            prepareTrack(TRACK.MAELSTROM, true);
        }
        else
        {
            BackBtn();
        }
    }

    /// <summary>
    /// The gray style is only a look; this check is what keeps a locked track from starting.
    /// </summary>
    private static bool Reached(Keys slot, int threshold) => SecurePlayerPrefs.GetInt(slot) >= threshold;
}
