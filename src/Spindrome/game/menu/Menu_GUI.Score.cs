/*
 * Counts a run's points and shows them as bars or text, by a setting read afresh at each use.
 * SetUpScoreBars has to run before SetBar, because it computes the shared strip geometry that
 * SetBar multiplies by the points. During a run AddScore raises punteggio and refreshes the chosen
 * display. Death takes two steps: manage_pre_death hides the display and places the score text,
 * then manage_death, after the animation, fills in the results and sets end_death_animation.
 */
using System.Globalization;
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Game.Menu;

/// <summary>The run's score, the heads-up display that shows it and the two steps of a death.</summary>
public partial class Menu_GUI
{
    private const int MaxScore = 5000;
    private const int GraphicBar = 0;
    private const int NumericText = 1;
    private const int RecordColourScore = 1000;

    private static readonly Color BarScoreColour = new(0f, 1f, 0f, 1f);
    private static readonly Color BarBestColour = new(1f, 0f, 0f, 1f);
    private static readonly Color BarRecordColour = new(1f, 1f, 0f, 1f);
    private static readonly Vector3 ScorePlateScale = new(0.2f, 0.11111111f, 1f);
    private static readonly Vector3 ScorePlatePlace = new(0.1f, 0.9444444f, 1f);
    private static readonly Vector3 ScoreTextPlace = new(0f, 0.9444444f, 2f);

    /// <summary>
    /// Looked up at each access under the key whichScore holds at that moment, so a change of key
    /// changes the record compared against.
    /// </summary>
    private static int StoredBest => SecurePlayerPrefs.GetInt(whichScore);

    private static int HudMode => SecurePlayerPrefs.GetInt(Keys.bar);

    /// <summary>Shows (or hides) the heads-up score of the chosen mode: bars against the best, text, or nothing.</summary>
    internal static partial void active_gui_score(bool b)
    {
        // Each case also hides the elements of the other modes, so nothing stays visible from an
        // earlier setting.
        switch (HudMode)
        {
            case GraphicBar:
                SetBarsShown(b);
                SetShown(score, false);
                SetShown(score_base, false);
                if (b)
                {
                    SetBar(bar_best, StoredBest);
                    // Zero points give a bar of zero width, so the run starts with only the best
                    // score's bar visible.
                    SetBar(bar_score, 0);
                }

                break;
            case NumericText:
                SetBarsShown(false);
                SetShown(score, b);
                SetShown(score_base, b);
                if (b)
                {
                    SetText(score, "Score: 0\nBest: " + StoredBest.ToString(CultureInfo.InvariantCulture));
                }

                PlaceNumericScore();
                break;
            default:
                SetBarsShown(false);
                SetShown(score, false);
                SetShown(score_base, false);
                break;
        }
    }

    /// <summary>One point for a ring passed, up to 5000; practice runs score nothing.</summary>
    public static void AddScore()
    {
        // Leaving before the count keeps both punteggio and the display unchanged in practice.
        if (Global.current_track == TRACK.PRACTICE)
        {
            return;
        }

        var before = punteggio;
        punteggio = Math.Min(punteggio + 1, MaxScore);
        var best = StoredBest;
        switch (HudMode)
        {
            case GraphicBar:
                if (bar_score != null)
                {
                    // Equality recolours the bar on reaching the mark, and the colour then stays.
                    // With a best of 300 the bar turns red at 300 and yellow at 1000; with a best
                    // of exactly 1000 the later test wins and it ends yellow.
                    if (punteggio == best)
                    {
                        bar_score.color = BarBestColour;
                    }

                    if (punteggio == RecordColourScore)
                    {
                        bar_score.color = BarRecordColour;
                    }
                }

                SetBar(bar_score, punteggio);
                break;

            // At the cap the text would not change: it is not rebuilt.
            case NumericText when punteggio != before:
                // The shown best follows the score once it is passed: with a stored best of 40,
                // point 41 shows 41 on both lines. Nothing is stored here.
                var shownBest = punteggio < best ? best : punteggio;
                SetText(score, string.Create(CultureInfo.InvariantCulture, $"Score: {punteggio}\nBest: {shownBest}"));
                break;
        }
    }

    /// <summary>The moment of death: the HUD goes, the score text waits above the death page, the death sound.</summary>
    public static void manage_pre_death()
    {
        active_gui_score(false);
        var text = score_menu?.GetComponent<ScreenText>();
        if (text != null)
        {
            // font_ratio is screen width over 800, so a 1200-pixel screen gives size 49 after
            // truncation.
            text.fontSize = (int)(font_ratio * 33);
        }

        if (score_menu != null)
        {
            // The mirror of the notice's place, above the button row.
            var h = Screen.height;
            var side = myself?.larghezza_bottone_input ?? 0;
            // On an 800 x 480 screen the button side is 205, so the offset is 275 / 3.2 / 480,
            // about 0.18, and the text sits at about 0.82 of the height.
            score_menu.transform.localPosition = new Vector3(0.5f, 1f - ((h - side) / 3.2f / h), 0f);
        }

        AudioManager.StopSong();
        AudioManager.PlayEffect(Effects.death);
    }

    /// <summary>The death animation has ended: the result texts and the death page with slot 2 centred.</summary>
    public void manage_death()
    {
        end_death_animation = true;
        // The player may still be touching the screen when the run ends; dropping the old offset
        // and restarting the drag at the current pointer keeps the row centred.
        drag_offset = 0f;
        new_pos = original_menu_pos;
        inizio_drag = Input.mousePosition.x;
        SetShown(avviso, true);
        SetShown(score_menu, true);
        var title = score_menu?.GetComponent<ScreenText>();
        if (title != null)
        {
            var c = title.color;
            // OnBack fades the title out, so full opacity is restored here while its red, green
            // and blue are kept.
            title.color = new Color(c.r, c.g, c.b, 1f);
        }

        // A track not listed here leaves both texts as they were.
        switch (Global.current_track)
        {
            case TRACK.SUPERLUMINAL:
            case TRACK.MAELSTROM:
                var best = StoredBest;
                // The comparison is with the record still in the store, so saving this run's score
                // earlier would hide a new record. A tie shows BEST.
                SetText(avviso, best < punteggio ? "NEW RECORD" : "BEST: " + best.ToString(CultureInfo.InvariantCulture));
                SetText(score_menu, "SCORE: " + punteggio.ToString(CultureInfo.InvariantCulture));
                break;
            case TRACK.PRACTICE:
                SetText(score_menu, "PRACTICE SESSION");
                SetText(avviso, "COMPLETED");
                break;
        }
    }

    /// <summary>The strip along the top edge, 3 % of the screen high, with a margin of W / 400 pixels.</summary>
    internal static partial void SetUpScoreBars()
    {
        var w = Screen.width;
        var h = Screen.height;
        // Whole-number division: 800 pixels give a margin of 2, and widths below 400 give none.
        var g = w / 400;
        // Positions count from the screen centre: at 800 x 480 bar_x is -398 and bar_y 227.6, and
        // the backing rectangle reaches from -400 to 400 and up to 240.
        bar_x = g - (w * 0.5f);
        bar_y = g + ((h * 0.5f) - ((3 * h) / 100f));
        // This is the width of one point, not of the bar: 1000 points span the strip between its
        // margins. At 800 pixels a point is 0.796 wide, so 250 points draw 199 pixels.
        bar_w = (w - (2 * g)) / 1000f;
        bar_h = ((3 * h) / 100f) - (2 * g);
        if (bar_back != null)
        {
            bar_back.pixelInset = new Rect(bar_x - g, bar_y - g, w, (2 * g) + bar_h);
        }

        if (bar_score != null)
        {
            bar_score.color = BarScoreColour;
        }

        if (bar_best != null)
        {
            bar_best.color = BarBestColour;
        }
    }

    /// <summary>
    /// The left edge stays fixed and only the width grows, so the score and best bars share an
    /// origin and can be compared by length.
    /// </summary>
    private static void SetBar(ScreenTexture? bar, int points)
    {
        if (bar != null)
        {
            bar.pixelInset = new Rect(bar_x, bar_y, bar_w * points, bar_h);
        }
    }

    private static void SetBarsShown(bool b)
    {
        SetShown(bar_score, b);
        SetShown(bar_best, b);
        SetShown(bar_back, b);
    }

    private static void PlaceNumericScore()
    {
        if (score_base != null)
        {
            score_base.transform.localScale = ScorePlateScale;
            score_base.transform.position = ScorePlatePlace;
        }

        if (score != null)
        {
            score.transform.position = ScoreTextPlace;
        }
    }

    private static void SetShown(Component? element, bool shown) => SetShown(element?.gameObject, shown);

    private static void SetShown(GameObject? element, bool shown) => element?.SetActive(shown);

    /// <summary>
    /// A missing object or one without a ScreenText is passed over, so callers need no check of
    /// their own.
    /// </summary>
    private static void SetText(GameObject? element, string text)
    {
        var label = element?.GetComponent<ScreenText>();
        if (label != null)
        {
            label.text = text;
        }
    }
}
