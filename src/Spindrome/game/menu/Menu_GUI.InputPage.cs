using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.Player;
using Spindrome.Services.Plugin;

namespace Spindrome.Game.Menu;

/// <summary>The input page: touch, tilt or mixed steering; it does not scroll, so its buttons ignore the drag.</summary>
public partial class Menu_GUI
{
    private string touch_label = "";
    private string tilt_label = "";
    private string mixed_label = "";

    /// <summary>Input mode i chosen: the track page opens with slot 1 centred and a new title.</summary>
    public void inputToSelection(int i)
    {
        Ad_Mob.ShowTheBanner();
        new_pos = original_track_pos;
        input_system = i;
        login = false;
        track_selection = true;
        SetText(score_menu, select_Text(true));
    }

    /// <summary>The tilt origin for the chosen mode: tilt takes both axes, mixed only the vertical one.</summary>
    public void adaptAccelerometer()
    {
        var a = Input.acceleration;
        switch (input_system)
        {
            case 1:
                Move.accelerometer_origin = new Vector3(a.x, a.y, 0f);
                break;
            case 2:
                Move.accelerometer_origin = new Vector3(0f, a.y, 0f);
                break;
        }
    }

    // Built once per screen open so that a GUI pass builds no text.
    private void BuildInputLabels()
    {
        touch_label = "TOUCH\n\n\n" + new_size + "Use only\none\nfinger.</size>";
        tilt_label = "TILT\n\n\n" + new_size + "rotate\nthe\ndevice.</size>";
        mixed_label = "MIXED\n\n\n" + new_size + "L-R : touch\nand\nU-D : rotate.</size>";
    }

    private void InputPage()
    {
        var top = offset + RowTop();
        if (GUI.Button(SlotRect(0, top, original_login_pos), touch_label, style!))
        {
            ChooseInput(0);
        }
        else if (GUI.Button(SlotRect(1, top, original_login_pos), tilt_label, style!))
        {
            ChooseInput(1);
        }
        else if (GUI.Button(SlotRect(2, top, original_login_pos), mixed_label, style!))
        {
            ChooseInput(2);
        }
        else
        {
            BackBtn();
        }
    }

    private void ChooseInput(int i)
    {
        AudioManager.PlayEffect(Effects.click);
        inputToSelection(i);
    }
}
