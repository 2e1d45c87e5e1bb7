/*
 * Opens the game screen's menu and decides which page is on show. Start looks up the scene
 * objects, prepares materials, layout, styles and score bars, and either ramps straight into a run
 * when Move.play is already set or starts the menu song. After that Update handles the back key
 * and the row's drag, while OnGUI picks a page from login, track_selection, starting, returning
 * and end_death_animation together with Move.play and Move.morte. The static fields outlive one
 * screen, so Start sets part of them anew and ResetProcessState returns them to their initial
 * values.
 */
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Game.Menu;

/// <summary>
/// The game screen's menu: a row of square buttons drawn by pages (main, input, track, death), the back key and the
/// row's drag. Its class-level fields are the menu state the run reads, kept across screen reloads.
/// </summary>
public partial class Menu_GUI : Behaviour
{
    // Screen data.
    public Texture2D?[] textures = new Texture2D?[8];
    public Font? gui_font;

    /// <summary>
    /// Opening size tag put before the unlock hint in a locked track's label; the label closes it
    /// itself.
    /// </summary>
    public string new_size = "";
    public int larghezza_bottone_input;
    public int margine;
    public int margine_corto;
    public bool returning;
    public Camera? player_camera;
    public float inizio_drag;
    public float drag_offset;
    /// <summary>
    /// While false, the track buttons are still drawn but their clicks are ignored.
    /// </summary>
    public bool click_ok = true;
    public float margine_sup;
    public float margine_inf;
    public float[] posizioni_base = new float[6];
    public float original_menu_pos;
    public float new_pos;
    public float original_track_pos;
    public float original_login_pos;
    public GameObject? music_menu;
    public GameObject? fade;

    // Screen data.
    public Material? mat;
    public Material? mat2;

    public string rate_string = "";
    /// <summary>
    /// TrackPage draws these by index, so the order is fixed; SetUpTrackLooks overwrites entries 2
    /// to 4 with an unlock hint while their track is locked.
    /// </summary>
    public string[] track_names = ["practice", "superluminal", "maelstrom", "Hyper\n\nsuperluminal", "Hyper\n\nMaelstrom"];

    public string[] input_tips =
    [
        "Touch is highly recommended, especially at higher speeds",
        "Mixed is less intuitive then tilt, but once mastered it's better",
        "accelerometer is calibrated everytime you start a run",
        "if the game is too hard, train in the practice track",
        "if the colors disturb you, try to reduce the screen brightness",
        "speed is constantly increasing, even in the practice track",
        "You can change the menu's color in the settings",
    ];

    public float offset;

    public static GUIStyle? style;
    public static GUIStyle? style_gray;
    public static GUIStyle? mael_style;
    public static GUIStyle? super2_style;
    public static GUIStyle? mael2_style;
    /// <summary>
    /// Scales font sizes to the screen: gradualFade gives the title 40 times this, cut to a whole
    /// number, so 1.5 makes 60.
    /// </summary>
    public static float font_ratio;
    public static bool login;
    public static bool track_selection;
    public static GameObject? score_menu;
    public static GameObject? avviso;
    public static GameObject? score;
    public static int punteggio;
    public static int rotazioni;
    public static int maelstrom_counter;
    /// <summary>
    /// Goes back to -1 when the screen opens without a run pending; a screen opened with Move.play
    /// set keeps the earlier value.
    /// </summary>
    public static int input_system = -1;
    /// <summary>
    /// True from start_sequence until its ramp ends. It hides the pages in that time, when
    /// Move.play may still be false.
    /// </summary>
    public static bool starting;
    public static bool end_death_animation;
    public static Menu_GUI? myself;
    public static ScreenTexture? bar_back;
    public static ScreenTexture? bar_score;
    public static ScreenTexture? bar_best;
    public static ScreenTexture? score_base;
    public static float bar_x;
    public static float bar_y;
    public static float bar_w;
    public static float bar_h;
    /// <summary>
    /// Score slot of the current run, chosen in start_sequence; the practice track leaves the
    /// previous value in place.
    /// </summary>
    public static Keys whichScore;

    /// <summary>
    /// Indexed by the stored new_color, in the same order as the names on the settings screen;
    /// reordering one list alone would make name and colour disagree.
    /// </summary>
    private static readonly Color[] SelectedColors =
        [Color.red, Color.yellow, Color.green, Color.cyan, Color.blue, Color.magenta, Color.black];

    public override void Start()
    {
        rate_string = "RATE\n\nTHIS\n\nGAME";
        returning = false;
        // Comes before any colouring, because the start ramp reads its first colour from
        // Global.m2, which is set here.
        SetUpMaterials();
        fade = transform.Find("fade")?.gameObject;
        find_objects();
        active_gui_score(false);
        myself = this;
        login = false;
        starting = false;
        // A run is already pending: take the present tilt as neutral and ramp without fading a
        // song. This must follow the resets above, since start_sequence sets starting to true and
        // may show the score again.
        if (Move.play)
        {
            var a = Input.acceleration;
            Move.accelerometer_origin = new Vector3(a.x, a.y, 0f);
            start_sequence(false);
        }
        else
        {
            input_system = -1;
            AudioManager.PlaySong(Songs.menu);
        }

        end_death_animation = false;
        SetUpLayout(Screen.width, Screen.height);
        punteggio = 0;
        rotazioni = 0;
        maelstrom_counter = 0;
        SetUpRow(Screen.width);
        ApplyMenuColor(SecurePlayerPrefs.GetInt(Keys.new_color));
        // Needs style to exist, because it copies it into style_gray and points the three track
        // styles at one or the other.
        SetUpTrackLooks();
        SetUpScoreBars();
        // With a run pending the ramp colours the tunnel itself, so the menu colour is applied
        // only without one.
        if (!Move.play)
        {
            GetSelectedColor();
        }

        offset = PwGlobals.isiPhone8() ? 20f : 0f;
    }

    public override void Update()
    {
        // Checked before the Move.play test, so the back key also works during a run.
        if (PhoneBackKey.GetDown())
        {
            BackKey();
        }

        if (Move.play)
        {
            return;
        }

        DragRow(Input.mousePosition.x);
    }

    public override void OnGUI()
    {
        if (Move.play)
        {
            return;
        }

        // After a death nothing is drawn until the animation has ended, and the return keeps the
        // other pages hidden throughout.
        if (Move.morte)
        {
            if (end_death_animation)
            {
                DeathPage();
            }

            return;
        }

        if (starting)
        {
            return;
        }

        // The order sets the priority: login hides the track page even if track_selection is also
        // set, and returning suppresses only the main page.
        if (login)
        {
            InputPage();
        }
        else if (track_selection)
        {
            TrackPage();
        }
        else if (!returning)
        {
            MainPage();
        }
    }

    /// <summary>Backgrounds and text colours of the button style, and the colour of the page title and notice.</summary>
    public void SetButtonsColor(int up, int down, Color c_up, Color c_down)
    {
        // Without a style the title and notice keep their colours too, as the method leaves before
        // reaching them.
        if (style == null)
        {
            return;
        }

        // The arguments up and down are indexes into textures, which has eight slots by default.
        style.normal.background = textures[up];
        style.hover.background = textures[down];
        style.normal.textColor = c_up;
        style.hover.textColor = c_down;
        SetTextColor(score_menu, c_up);
        SetTextColor(avviso, c_up);
    }

    /// <summary>The tunnel in the menu colour of the settings; an unknown stored value leaves it as it is.</summary>
    public static void GetSelectedColor()
    {
        var i = SecurePlayerPrefs.GetInt(Keys.new_color);
        // A stored 3 gives cyan; 7 or -1 is out of range and changes nothing.
        if (i >= 0 && i < SelectedColors.Length)
        {
            Global.changeColor(SelectedColors[i]);
        }
    }

    public void find_objects()
    {
        // Refreshes the static references for the screen now open. The bars and texts are sought
        // under this object, the camera and music object by name in the scene; a missing one
        // becomes null, which the colour and ramp code tolerates.
        bar_back = ChildTexture("bar_back");
        bar_score = ChildTexture("bar_score");
        bar_best = ChildTexture("bar_best");
        score_base = ChildTexture("Score_base");
        player_camera = GameObject.Find("Main Camera")?.GetComponent<Camera>();
        score = transform.Find("Score")?.gameObject;
        score_menu = transform.Find("ScoreMenu")?.gameObject;
        avviso = transform.Find("Avviso")?.gameObject;
        music_menu = GameObject.Find("Social_Hub");
    }

    /// <summary>Colours the heads-up score text, when the screen has one.</summary>
    public static void SetScoreColor(Color c) => SetTextColor(score, c);

    // The HUD of the current mode shown or hidden; the score side of the menu fills it in.
    internal static partial void active_gui_score(bool b);

    // The HUD bar geometry and colours, set at screen open.
    internal static partial void SetUpScoreBars();

    // The death page's buttons, drawn once the death animation has ended.
    partial void DeathPage();

    // Class-level state of the score side.
    static partial void ResetScoreState();

    private static void SetTextColor(GameObject? target, Color c)
    {
        // A missing object and an object without a ScreenText both end in null and are skipped.
        var text = target?.GetComponent<ScreenText>();
        if (text != null)
        {
            text.color = c;
        }
    }

    private void SetUpMaterials()
    {
        Global.m = mat;
        Global.m2 = mat2;
        SetUpMaterial(mat);
        SetUpMaterial(mat2);
    }

    private static void SetUpMaterial(Material? material)
    {
        if (material == null)
        {
            return;
        }

        material.shader = Global.shader;
        material.SetFloat("_Power", 1f);
        material.SetFloat("_WhiteIndex", 0f);
    }

    private ScreenTexture? ChildTexture(string name) => transform.Find(name)?.GetComponent<ScreenTexture>();

    internal static void ResetProcessState()
    {
        // Values match the field initialisers, so input_system returns to -1 and not 0. A new
        // static field needs a line here, or its value survives the reset.
        style = null;
        style_gray = null;
        mael_style = null;
        super2_style = null;
        mael2_style = null;
        font_ratio = 0f;
        login = false;
        track_selection = false;
        score_menu = null;
        avviso = null;
        score = null;
        punteggio = 0;
        rotazioni = 0;
        maelstrom_counter = 0;
        input_system = -1;
        starting = false;
        end_death_animation = false;
        myself = null;
        bar_back = null;
        bar_score = null;
        bar_best = null;
        score_base = null;
        bar_x = 0f;
        bar_y = 0f;
        bar_w = 0f;
        bar_h = 0f;
        whichScore = default;
        ResetScoreState();
    }
}
