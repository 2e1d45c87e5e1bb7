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
    public static GUIStyle style = new();
    public static float font_ratio;
    public static GameObject? score_menu;
    public static GameObject? avviso;
    public static Menu_GUI? myself;
    public static bool end_death_animation;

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

    internal static void ResetProcessState()
    {
        punteggio = 0;
        starting = false;
        input_system = -1;
        score = null;
        whichScore = default;
        rotazioni = 0;
        maelstrom_counter = 0;
        style = new GUIStyle();
        font_ratio = 0f;
        score_menu = null;
        avviso = null;
        myself = null;
        end_death_animation = false;
        ResetScoreState();
        ResetDeathPageState();
    }
}
