using Spindrome.Engine;
using Spindrome.Game.Player;
using Spindrome.Services.Plugin;

namespace Spindrome.Game.Menu;

/// <summary>Sizes, the button row and its drag, the colours and the page titles.</summary>
public partial class Menu_GUI
{
    private const float DragThreshold = 20f;

    // The single-precision value of 1 - 0.6; the layout was tuned with it.
    private const float HeightShare = 0.39999998f;

    private static readonly (int up, int down, Color c_up, Color c_down)[] ButtonColours =
    [
        (0, 5, new Color(1f, 0.7f, 0.7f), new Color(1f, 1f, 0.7f)),
        (5, 0, new Color(1f, 1f, 0.7f), new Color(1f, 0.7f, 0.7f)),
        (4, 3, new Color(0.7f, 1f, 0.7f), new Color(0.7f, 1f, 1f)),
        (3, 4, new Color(0.7f, 1f, 1f), new Color(0.7f, 1f, 0.7f)),
        (2, 1, new Color(0.7f, 0.7f, 1f), new Color(1f, 0.7f, 1f)),
        (1, 2, new Color(1f, 0.7f, 1f), new Color(0.7f, 0.7f, 1f)),
        (6, 6, new Color(0.7f, 0.7f, 0.7f), new Color(0.3f, 0.3f, 0.3f)),
    ];

    /// <summary>Side L of a square button for a screen of w x h pixels.</summary>
    public static int ButtonSide(int w, int h)
    {
        float wide = w * 0.66f;
        float high = h * HeightShare;
        float sum = wide + high;
        return ((int)sum - (4 * (w / 30))) / 3;
    }

    /// <summary>Top edge of the row on the main and death pages.</summary>
    public int RowTop() => (Screen.height / 2) - (larghezza_bottone_input / 2);

    /// <summary>The square of row slot i at the draggable row offset.</summary>
    public Rect SlotRect(int slot, float top) => SlotRect(slot, top, new_pos + drag_offset);

    /// <summary>A page title: "SELECT TRACK" or "SELECT INPUT" with a random tip in small print.</summary>
    public string select_Text(bool t) =>
        (t ? "SELECT TRACK" : "SELECT INPUT") + "<size=" + Invariant((int)(font_ratio * 15f)) + ">\n\n\nTip: "
        + input_tips[Engine.Random.Range(0, input_tips.Length)] + "</size>";

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Rect SlotRect(int slot, float top, float rowOffset)
    {
        var side = larghezza_bottone_input;
        return new Rect(posizioni_base[slot] + rowOffset, top, side, side);
    }

    // At screen open: text scale, button style, margins, the button side and the notice's place.
    private void SetUpLayout(int w, int h)
    {
        font_ratio = w / 800f;
        style = new GUIStyle
        {
            fontSize = (int)(font_ratio * 20f),
            richText = true,
            fontStyle = FontStyle.Bold,
            font = gui_font,
            alignment = TextAnchor.MiddleCenter,
        };
        new_size = "<size=" + Invariant((int)(font_ratio * 18f)) + ">";
        margine = w / 30;
        margine_corto = w / 60;
        larghezza_bottone_input = ButtonSide(w, h);
        var side = larghezza_bottone_input;
        SetShown(avviso, false);
        SetFontSize(score, (int)(font_ratio * 22f));
        SetShown(score_menu, false);
        if (avviso != null)
        {
            avviso.transform.localPosition = new Vector3(0.5f, (h - side) / 3.2f / h, 0f);
        }

        SetShown(avviso, false);
        SetFontSize(avviso, (int)(font_ratio * 33f));
        BuildInputLabels();
    }

    // At screen open: the slots' left edges, the drag limits and the centring offsets.
    private void SetUpRow(int w)
    {
        var side = larghezza_bottone_input;
        for (var i = 0; i < 5; i++)
        {
            posizioni_base[i] = (margine_corto * (i + 1)) + (side * i);
        }

        var halfSide = side / 2;
        var halfWidth = w / 2;
        margine_sup = posizioni_base[4] + halfSide - halfWidth;
        margine_inf = halfWidth - halfSide - margine_corto;
        original_menu_pos = halfWidth - posizioni_base[2] - halfSide;
        original_login_pos = halfWidth - posizioni_base[1] - halfSide;
        original_track_pos = original_login_pos;
        new_pos = original_menu_pos;
    }

    // At screen open: a stored colour outside the table applies none.
    private void ApplyMenuColor(int value)
    {
        if (value < 0 || value >= ButtonColours.Length)
        {
            return;
        }

        var (up, down, c_up, c_down) = ButtonColours[value];
        SetButtonsColor(up, down, c_up, c_down);
    }

    // Once per frame while no run is on: the horizontal drag of the row, pinned between slot 4 and slot 0 centred.
    private void DragRow(float pointerX)
    {
        if (Input.GetMouseButtonDown(0))
        {
            inizio_drag = pointerX;
            drag_offset = 0f;

            // Armed at the press rather than the release: the release frame's GUI pass must still see a drag.
            click_ok = true;
        }

        if (Input.GetMouseButton(0))
        {
            drag_offset = pointerX - inizio_drag;
            if (Mathf.Abs(drag_offset) > DragThreshold)
            {
                click_ok = false;
            }

            if (new_pos + drag_offset < -margine_sup)
            {
                drag_offset = 0f;
                new_pos = -margine_sup;
                inizio_drag = pointerX;
            }
            else if (new_pos + drag_offset > margine_inf)
            {
                new_pos = margine_inf;
                drag_offset = 0f;
                inizio_drag = pointerX;
            }
        }

        if (Input.GetMouseButtonUp(0))
        {
            new_pos += drag_offset;
            drag_offset = 0f;
        }
    }

    // The back key: a sub-page returns to the main page; a run, its start or the death page reloads the menu.
    private void BackKey()
    {
        Ad_Mob.HideTheBanner();
        if (login || track_selection)
        {
            OnBack();
        }
        else if (Move.play || starting || Move.morte)
        {
            returning = true;
            Move.play = false;
            Move.morte = false;
            login = false;
            track_selection = false;
            SceneManager.LoadScene("LoadingScene");
        }
        else
        {
            Application.Quit();
        }
    }

    private static void SetFontSize(GameObject? target, int size)
    {
        var text = target?.GetComponent<ScreenText>();
        if (text != null)
        {
            text.fontSize = size;
        }
    }
}
