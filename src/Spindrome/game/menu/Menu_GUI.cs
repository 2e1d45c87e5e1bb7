using Spindrome.Engine;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Game.Menu;

/// <summary>The game screen's menu; its class-level fields are the menu state the run reads.</summary>
public partial class Menu_GUI : Behaviour
{
    private const int MaxScore = 5000;

    public static int punteggio;
    public static bool starting;
    public static int input_system = -1;
    public static GameObject? score;
    public static Keys whichScore;
    public static int rotazioni;
    public static int maelstrom_counter;

    /// <summary>One point for a ring passed; practice runs score nothing.</summary>
    public static void AddScore()
    {
        if (Global.current_track == TRACK.PRACTICE)
        {
            return;
        }

        if (punteggio < MaxScore)
        {
            punteggio++;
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
    }
}
