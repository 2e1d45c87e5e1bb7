/*
 * The button and the back key both end in Back, which loads the game scene.
 */
using Spindrome.Engine;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>The leaderboard screen's way back to the game screen: a BACK button and the back key.</summary>
public sealed class LeaderboardBack : Behaviour
{
    /// <summary>
    /// Built once in Start, so the font keeps its size if the screen width changes later.
    /// </summary>
    private GUIStyle? style;

    public override void Start() =>
        style = new GUIStyle
        {
            fontSize = Screen.width / 40,
            fontStyle = FontStyle.Bold,
            alignment = TextAnchor.MiddleCenter,
            normal = new GUIStyleState { textColor = Color.white },
        };

    public override void Update()
    {
        if (PhoneBackKey.GetDown())
        {
            Back();
        }
    }

    public override void OnGUI()
    {
        // Width alone sets the scale: at 1280 by 720 the button's top is 610 and 20 pixels stay
        // free below.
        var s = Screen.width / 1280f;
        if (GUI.Button(new Rect(20f * s, Screen.height - (110f * s), 180f * s, 90f * s), "BACK", style!))
        {
            Back();
        }
    }

    private static void Back() => SceneManager.LoadScene("GameScene");
}
