/*
 * Runs the settings screen. Start reads the stored options into fields and places the labels;
 * Update then maps each release of the mouse or finger to a zone of the screen and calls the
 * method that steps that option. Each step updates the field, the record in memory and the label
 * together, and only getBack writes the record out. A colour may be previewed while locked, so
 * getBack replaces it before writing.
 */
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Game.Menu;

/// <summary>
/// The settings screen: four options changed in memory by tapping their values, a colour lock by the superluminal
/// best, and BACK (or the back key), which writes the record and returns to the game screen.
/// </summary>
public sealed class Settings_GUI : Behaviour, IGoesBack
{
    private const string ScoreGraphic = "< GRAPHIC >  </size>";
    private const string ScoreNumeric = "< NUMERIC >  </size>";
    private const string ScoreNone = "< NONE >  </size>";
    private const string SoundOn = "< ON >  </size>";
    private const string SoundOff = "< OFF >  </size>";

    /// <summary>Best superluminal score needed per step of the colour list.</summary>
    private const int PointsPerColour = 150;

    private static readonly string[] input_string = ["NONE", "TOUCH", "TILT", "MIXED"];
    /// <summary>
    /// The first seven names match the stored colour numbers 0 to 6; LOCKED is only shown and is
    /// never reached by stepping.
    /// </summary>
    private static readonly string[] color_string = ["RED", "YELLOW", "GREEN", "CYAN", "BLUE", "MAGENTA", "DARK", "LOCKED"];

    private ScreenText? title;
    private ScreenText? back;
    private ScreenText? option_0;
    private ScreenText? option_1;
    private ScreenText? option_2;
    private ScreenText? option_3;
    private ScreenText? toggle_0;
    private ScreenText? toggle_1;
    private ScreenText? toggle_2;
    private ScreenText? toggle_3;
    /// <summary>
    /// Opening size tags made in Start; each text that begins with one must bring its own closing
    /// tag.
    /// </summary>
    private string small_string = "";
    private string large_string = "";
    private bool volume_status;
    private int colore;
    private int best;
    private int input;
    private int bar;
    /// <summary>
    /// Set by NextColour when the colour just chosen needs a higher best; getBack reads it on
    /// leaving.
    /// </summary>
    private bool locked;
    /// <summary>
    /// Set by getBack and passed to BackToGameScreen.Handled on later updates, so that call knows
    /// the screen is already being left.
    /// </summary>
    private bool loading;

    /// <summary>
    /// Built anew on each read, so it holds the labels as found so far; entries are null where the
    /// scene lacks one.
    /// </summary>
    private IEnumerable<ScreenText?> AllTexts =>
        [title, back, option_0, option_1, option_2, option_3, toggle_0, toggle_1, toggle_2, toggle_3];

    public override void Start()
    {
        // Any stored number but 0 counts as on.
        volume_status = SecurePlayerPrefs.GetInt(Keys.volume) != 0;
        // The limit is 7 and not the length of color_string, which keeps LOCKED from being taken
        // as a chosen colour.
        colore = InRange(SecurePlayerPrefs.GetInt(Keys.new_color), 7);
        best = SecurePlayerPrefs.GetInt(Keys.best);
        input = InRange(SecurePlayerPrefs.GetInt(Keys.input), input_string.Length);
        bar = SecurePlayerPrefs.GetInt(Keys.bar);
        loading = false;
        locked = false;

        small_string = MenuColors.SizeTag(20);
        large_string = MenuColors.SizeTag(40);
        title = Place("Title", large_string + " SETTINGS</size>", 0.5f, 1f);
        back = Place("Back", large_string + " BACK </size>", 0f, 0.12f);
        option_0 = Place("Option_0", small_string + "  SCORE</size>", 0f, 0.74f);
        option_1 = Place("Option_1", small_string + "  VOLUME</size>", 0f, 0.6f);
        option_2 = Place("Option_2", small_string + "  MENU COLOR</size>", 0f, 0.46f);
        option_3 = Place("Option_3", small_string + "  DEFAULT INPUT</size>", 0f, 0.32f);
        // Placed without a text, because an unknown stored display value has none; the label then
        // keeps the text it already had.
        toggle_0 = Place("Toggle_0", null, 0.97f, 0.74f);
        if (ScoreText(bar) is { } score && toggle_0 != null)
        {
            toggle_0.text = small_string + score;
        }

        toggle_1 = Place("Toggle_1", small_string + (volume_status ? SoundOn : SoundOff), 0.97f, 0.6f);
        toggle_2 = Place("Toggle_2", small_string + "< " + color_string[colore] + " >  </size>", 0.97f, 0.46f);
        toggle_3 = Place("Toggle_3", InputText(), 0.97f, 0.32f);
        Colour(colore);
    }

    public override void Update()
    {
        // Comes first, so that once the back handling has taken the frame no tap can change an
        // option.
        if (BackToGameScreen.Handled(loading, this))
        {
            return;
        }

        if (!Input.GetMouseButtonUp(0))
        {
            return;
        }

        var x = Input.mousePosition.x;
        var y = Input.mousePosition.y;
        float w = Screen.width;
        float h = Screen.height;
        // Bottom left corner, around the BACK label; on a 1000 by 500 screen that is x below 300
        // and y below 100, with y counted from the bottom.
        if (x < 0.3f * w && y < 0.2f * h)
        {
            AudioManager.PlayEffect(Effects.click);
            getBack();
            return;
        }

        // The values stand at the right edge, so only releases in the right 30 percent of the
        // width go on to the option zones.
        if (x <= 0.7f * w)
        {
            return;
        }

        // The value zones overlap a little; a release in two of them changes both.
        if (y > 0.65f * h && y < 0.8f * h)
        {
            NextScoreDisplay();
        }

        // On a screen 1000 high, a release at 655 lies in this zone and in the one above, so the
        // score display and the sound both step.
        if (y > 0.51f * h && y < 0.66f * h)
        {
            ToggleSound();
        }

        if (y > 0.37f * h && y < 0.52f * h)
        {
            NextColour();
        }

        if (y > 0.23f * h && y < 0.38f * h)
        {
            NextInput();
        }
    }

    /// <summary>Leaves the screen: shows LOADING..., drops a locked colour to RED and writes the record.</summary>
    public void getBack()
    {
        loading = true;
        // The title is left out of the list because it stays visible to carry the loading text.
        foreach (var text in new[] { toggle_0, option_0, toggle_1, toggle_2, toggle_3, option_1, option_2, option_3, back })
        {
            text?.gameObject.SetActive(false);
        }

        if (title != null)
        {
            title.text = large_string + "LOADING...</size>";
            title.transform.position = new Vector3(0.5f, 0.57f, title.transform.position.z);
            title.anchor = TextAnchor.MiddleCenter;
            title.alignment = TextAlignment.Center;
        }

        // NextColour has already stored the locked colour in memory, so it must be replaced before
        // WriteChannel writes the record.
        if (locked)
        {
            SecurePlayerPrefs.SetInt(Keys.new_color, 0);
        }

        SecurePlayerPrefs.WriteChannel();
    }

    /// <summary>
    /// An out-of-range value becomes 0, the first option, so the result can index its name list.
    /// </summary>
    private static int InRange(int value, int count) => value >= 0 && value < count ? value : 0;

    private static string? ScoreText(int value) => value switch
    {
        0 => ScoreGraphic,
        1 => ScoreNumeric,
        2 => ScoreNone,
        _ => null,
    };

    private static ScreenText? Place(string objectName, string? text, float x, float y)
    {
        // Finds the label by name and returns null if it is absent, which the callers accept. A
        // null text leaves the present one; x and y are fractions of the screen, and z is kept.
        var label = GameObject.Find(objectName)?.GetComponent<ScreenText>();
        if (label == null)
        {
            return null;
        }

        // Needed for the size tags in the texts to take effect instead of being shown as
        // characters.
        label.richText = true;
        if (text != null)
        {
            label.text = text;
        }

        label.transform.position = new Vector3(x, y, label.transform.position.z);
        return label;
    }

    private void NextScoreDisplay()
    {
        AudioManager.PlayEffect(Effects.click);
        // Steps 0, 1, 2 and back to 0; an unknown stored value also goes to 0, so ScoreText has a
        // text for the result.
        bar = bar is 0 or 1 ? bar + 1 : 0;
        SecurePlayerPrefs.SetInt(Keys.bar, bar);
        SetText(toggle_0, small_string + ScoreText(bar));
    }

    private void ToggleSound()
    {
        AudioManager.PlayEffect(Effects.click);
        if (volume_status)
        {
            AudioManager.StopSong();
            SecurePlayerPrefs.SetInt(Keys.volume, 0);
            volume_status = false;
            SetText(toggle_1, small_string + SoundOff);
        }
        else
        {
            // The record is switched on before the menu song is started again.
            SecurePlayerPrefs.SetInt(Keys.volume, 1);
            volume_status = true;
            SetText(toggle_1, small_string + SoundOn);
            AudioManager.PlaySong(Songs.menu);
        }
    }

    private void NextColour()
    {
        AudioManager.PlayEffect(Effects.click);
        colore = (colore + 1) % 7;
        SecurePlayerPrefs.SetInt(Keys.new_color, colore);
        // With a best of 400, colour 2 needs 300 and is open, while colour 3 needs 450 and is
        // locked; colour 0 needs nothing.
        locked = best < PointsPerColour * colore;
        // The lock changes only what is shown: colore keeps the real number, so the next tap goes
        // on from there.
        var shown = locked ? MenuColors.Locked : colore;
        SetText(toggle_2, small_string + "< " + color_string[shown] + " >  </size>");
        Colour(shown);
    }

    private void NextInput()
    {
        AudioManager.PlayEffect(Effects.click);
        // The 4 must equal the length of input_string, which InputText indexes with the result.
        input = (input + 1) % 4;
        SecurePlayerPrefs.SetInt(Keys.input, input);
        SetText(toggle_3, InputText());
    }

    private string InputText() => small_string + "< " + input_string[input] + " ></size>";

    private static void SetText(ScreenText? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }

    private void Colour(int index)
    {
        // Recolours all the labels as a preview; index may also be MenuColors.Locked, passed by
        // NextColour.
        var color = MenuColors.At(index);
        foreach (var text in AllTexts)
        {
            if (text != null)
            {
                text.color = color;
            }
        }
    }
}
