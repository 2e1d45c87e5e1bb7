using System.Collections;
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Game.Menu;

/// <summary>The start of a run (half a second of ramp from the menu's speed, view and colour to the track's) and the
/// fade of the page title and the dark overlay.</summary>
public partial class Menu_GUI
{
    private const float MenuSpeed = 5f;
    private const float MenuFieldOfView = 60f;

    /// <summary>Prepares the run on Global.current_track and starts the ramp; fade fades the playing menu song out.</summary>
    public void start_sequence(bool fade)
    {
        Global.tunnel?.GetComponent<Tunnel>()?.adaptToTheTrack();
        starting = true;
        Ring.counter = 0;
        var target = Color.black;
        switch (Global.current_track)
        {
            case TRACK.SUPERLUMINAL:
                whichScore = Global.hyper_mode ? Keys.hyper_best : Keys.best;
                target = Color.red;
                active_gui_score(true);
                break;
            case TRACK.MAELSTROM:
                whichScore = Global.hyper_mode ? Keys.hyper_best2 : Keys.best2;
                active_gui_score(true);
                target = TunnelRotation.randomColor();
                break;
            case TRACK.PRACTICE:
                active_gui_score(false);
                target = Color.cyan;
                break;
        }

        new_pos = original_menu_pos;
        StartCoroutine(start_sequence_coroutine(fade, target));
    }

    /// <summary>Speed and field of view the ramp reaches on a track: 0 and 0 when no track is chosen.</summary>
    private static (int speed, int fieldOfView) StartValues(TRACK track, bool hyper) => track switch
    {
        TRACK.PRACTICE => (45, 85),
        TRACK.SUPERLUMINAL or TRACK.MAELSTROM => hyper ? (80, 130) : (67, 100),
        _ => (0, 0),
    };

    public IEnumerator start_sequence_coroutine(bool fade, Color b)
    {
        var startColor = Global.m2?.GetColor("_Color") ?? Color.black;
        var temp_volume = fade ? AudioManager.GetSongVolume() : 0f;
        var (starting_speed, starting_fow) = StartValues(Global.current_track, Global.hyper_mode);
        var total = 0f;
        while (true)
        {
            var dt = Time.deltaTime;
            total = Mathf.Min(total + (2f * dt), 1f);
            Move.speed = Lerp(MenuSpeed, starting_speed, total);
            Global.changeFullColor(Color.Lerp(startColor, b, total));
            if (player_camera != null)
            {
                player_camera.fieldOfView = Lerp(MenuFieldOfView, starting_fow, total);
            }

            AudioManager.SetSongVolume(Lerp(temp_volume, 0f, total));
            // One step a frame, without a new wait object each frame.
            yield return null;
            if (total >= 1f)
            {
                break;
            }
        }

        PlayTrackSong(Global.current_track);
        var source = music_menu?.GetComponent<AudioSource>();
        if (source != null)
        {
            source.volume = 1f;
        }

        Move.play = true;
        starting = false;
    }

    /// <summary>Fades the page title and the dark overlay in (dir 1, to half black) or out (dir 0) in a fifth of a second.</summary>
    public IEnumerator gradualFade(int dir)
    {
        var f = dir * 0.5f;
        var title = score_menu?.GetComponent<ScreenText>();
        if (score_menu != null)
        {
            score_menu.SetActive(true);
            score_menu.transform.localPosition = new Vector3(0.5f, 0.87f, 1f);
        }

        var c = Color.white;
        if (title != null)
        {
            title.fontSize = (int)(font_ratio * 40f);
            c = title.color;
        }

        var textFrom = new Color(c.r, c.g, c.b, 1 - dir);
        var textTo = new Color(c.r, c.g, c.b, dir);
        var overlayFrom = new Color(0f, 0f, 0f, 0.5f - f);
        var overlayTo = new Color(0f, 0f, 0f, f);
        var tot = 0f;
        while (true)
        {
            var dt = Time.deltaTime;
            tot = Mathf.Min(tot + (5f * dt), 1f);
            SetOverlayColor(Color.Lerp(overlayFrom, overlayTo, tot));
            if (title != null)
            {
                title.color = Color.Lerp(textFrom, textTo, tot);
            }

            // One step a frame, without a new wait object each frame.
            yield return null;
            if (tot >= 1f)
            {
                break;
            }
        }

        if (dir == 0)
        {
            score_menu?.SetActive(false);
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static void PlayTrackSong(TRACK track)
    {
        switch (track)
        {
            case TRACK.PRACTICE:
                AudioManager.PlaySong(Songs.practice);
                break;
            case TRACK.SUPERLUMINAL:
                AudioManager.PlaySong(Songs.superluminal);
                break;
            case TRACK.MAELSTROM:
                AudioManager.PlaySong(Songs.maelstrom);
                break;
        }
    }

    private void SetOverlayColor(Color c)
    {
        var overlay = fade?.GetComponent<ScreenTexture>();
        if (overlay != null)
        {
            overlay.color = c;
        }
    }
}
