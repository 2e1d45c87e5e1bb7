/*
 * Styles the two text objects it finds by name, then waits for a request to leave. Leaving spans
 * two updates: getBack raises the loading flag and shows the LOADING text, and the next Update
 * hands that flag to BackToGameScreen.Handled, which loads the game screen. Start has to run
 * first, since it fills the size tags and references that getBack uses; a text object that is
 * missing is skipped.
 */
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Game.Menu;

/// <summary>The about screen: its pictures come with the screen; BACK (or the back key) returns to the game screen.</summary>
public sealed class About_GUI : Behaviour, IGoesBack
{
    private ScreenText? main_text;
    private ScreenText? back;
    private string mini_string = "";
    private string small_string = "";
    private string medium_string = "";
    private string large_string = "";
    private string huge_string = "";
    private bool loading;

    public override void Start()
    {
        // Tags scale with screen width over 500, so on a 750-pixel screen base 10 becomes size 15.
        mini_string = MenuColors.SizeTag(10);
        small_string = MenuColors.SizeTag(12);
        medium_string = MenuColors.SizeTag(20);
        large_string = MenuColors.SizeTag(30);
        huge_string = MenuColors.SizeTag(40);
        main_text = GameObject.Find("Testo")?.GetComponent<ScreenText>();
        back = GameObject.Find("Back")?.GetComponent<ScreenText>();
        var color = MenuColors.At(SecurePlayerPrefs.GetInt(Keys.new_color));
        if (back != null)
        {
            back.richText = true;
            back.text = huge_string + " BACK </size>";
            back.transform.position = new Vector3(0f, 0.12f, back.transform.position.z);
            back.color = color;
        }

        if (main_text != null)
        {
            var font_ratio = MenuColors.FontRatio;
            main_text.transform.localScale = new Vector3(font_ratio, font_ratio, 0f);
            main_text.richText = true;
            main_text.text = "";
            main_text.color = color;
        }
    }

    public override void Update()
    {
        if (BackToGameScreen.Handled(loading, this))
        {
            return;
        }

        var pointer = Input.mousePosition;
        // The touch area is the leftmost 30 % by the first 20 % of the height, 240 by 96 pixels on
        // an 800 x 480 screen. Only the release position is tested, not where the press began.
        if (Input.GetMouseButtonUp(0) && pointer.x < 0.3f * Screen.width && pointer.y < 0.2f * Screen.height)
        {
            AudioManager.PlayEffect(Effects.click);
            getBack();
        }
    }

    public void getBack()
    {
        loading = true;
        back?.gameObject.SetActive(false);
        if (main_text != null)
        {
            main_text.text = large_string + "LOADING...</size>";
            main_text.transform.position = new Vector3(0.5f, 0.57f, main_text.transform.position.z);
        }
    }
}
