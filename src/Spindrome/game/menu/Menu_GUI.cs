using Spindrome.Engine;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Game.Menu;

/// <summary>The game screen's menu; its class-level fields are the menu state the run reads.</summary>
public partial class Menu_GUI : Behaviour
{
    public static int punteggio;
    public static bool starting;
    public static int input_system = -1;
    public static GameObject? score;
    public static Keys whichScore;
    public static int rotazioni;
    public static int maelstrom_counter;
    public static GUIStyle? style;
    public static float font_ratio;
    public static GameObject? score_menu;
    public static GameObject? avviso;
    public static Menu_GUI? myself;
    public static bool end_death_animation;
    public static ScreenTexture? bar_back;
    public static ScreenTexture? bar_score;
    public static ScreenTexture? bar_best;
    public static ScreenTexture? score_base;
    public static float bar_x;
    public static float bar_y;
    public static float bar_w;
    public static float bar_h;

    public int larghezza_bottone_input;
    public float inizio_drag;
    public float drag_offset;
    public bool click_ok = true;
    public float[] posizioni_base = new float[6];
    public float original_menu_pos;
    public float new_pos;
    public string rate_string = "RATE\n\nTHIS\n\nGAME";

    public override void OnGUI()
    {
        if (Move.play)
        {
            return;
        }

        if (Move.morte)
        {
            if (end_death_animation)
            {
                DeathPage();
            }
        }
    }

    /// <summary>Colours the heads-up score text, when the screen has one.</summary>
    public static void SetScoreColor(Color c)
    {
        var text = score?.GetComponent<ScreenText>();
        if (text != null)
        {
            text.color = c;
        }
    }

    // The HUD of the current mode shown or hidden; the score side of the menu fills it in.
    internal static partial void active_gui_score(bool b);

    // The HUD bar geometry and colours, set at screen open.
    internal static partial void SetUpScoreBars();

    // The death page's buttons, drawn once the death animation has ended.
    partial void DeathPage();

    // Class-level state of the score side.
    static partial void ResetScoreState();

    internal static void ResetProcessState()
    {
        punteggio = 0;
        starting = false;
        input_system = -1;
        score = null;
        whichScore = default;
        rotazioni = 0;
        maelstrom_counter = 0;
        style = null;
        font_ratio = 0f;
        score_menu = null;
        avviso = null;
        myself = null;
        end_death_animation = false;
        bar_back = null;
        bar_score = null;
        bar_best = null;
        score_base = null;
        bar_x = 0f;
        bar_y = 0f;
        bar_w = 0f;
        bar_h = 0f;
        ResetScoreState();
    }
}
