/*
 * Start places and colours the LOADING text and notes the current game time; Update then loads the
 * game screen once more than 0.1 s has passed since. An object without a ScreenText shows no label
 * but still moves on.
 */
using Spindrome.Engine;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Game.Menu;

/// <summary>The loading screen between runs and the menu: "LOADING..." for a moment of game time, then the game screen.</summary>
public sealed class Loading_GUI : Behaviour
{
    private const string GameScreen = "GameScene";

    private float initial_time;
    private float minidelay;

    public override void Start()
    {
        var font_ratio = MenuColors.FontRatio;
        transform.localScale = new Vector3(font_ratio, font_ratio, 0f);
        transform.position = new Vector3(0.5f, 0.57f, transform.position.z);
        if (GetComponent<ScreenText>() is { } label)
        {
            label.richText = true;
            label.color = MenuColors.At(SecurePlayerPrefs.GetInt(Keys.new_color));
            label.text = MenuColors.SizeTag(40) + "LOADING...</size>";
        }

        initial_time = Time.time;
        minidelay = 0.1f;
    }

    public override void Update()
    {
        // Started at 2.0 s, the load comes in the first frame later than 2.1 s.
        if (Time.time > initial_time + minidelay)
        {
            SceneManager.LoadScene(GameScreen);
        }
    }
}
