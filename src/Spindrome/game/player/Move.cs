/*
 * Each frame, Update takes the current ring's centre, ends the run through Morte if the camera is
 * too far from it, turns the chosen input into a movement of -1 to 1 per axis, then advances the
 * camera and clamps it to the square. The static fields are shared with the menu, the obstacles
 * and the death code, and outlive any one instance. Forward flight continues without a run, at the
 * menu speed.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Game.Player;

/// <summary>The player: flies the camera through the tunnel and keeps it inside the current ring's free square.</summary>
public partial class Move : Behaviour
{
    private const float MenuSpeed = 5f;
    private const float LateralRate = 80f;

    public static bool play;
    public static bool morte;
    public static float speed = MenuSpeed;
    public static Vector3 accelerometer_origin = Vector3.zero;
    public static bool volume_status;

    public int limite = 7;
    public float smooth = 25f;
    public int base_dpi;
    public int offset_dpi;
    public Vector3 anchor;
    public Vector3 movement;
    public float bordoX;
    public float bordoY;

    public override void Start()
    {
        // At 190 dpi base_dpi is 10 pixels and offset_dpi 15; the second must stay the larger, or
        // a held drag would stop steering after one frame.
        base_dpi = (int)(Screen.dpi * 10f / 190f);
        offset_dpi = base_dpi + (int)(Screen.dpi * 5f / 190f);
        // Start clears the track unless a run is already on, so code that starts a run must set
        // track and speed after it.
        if (!play)
        {
            Global.current_track = TRACK.NONE;
            speed = MenuSpeed;
        }

        volume_status = SecurePlayerPrefs.GetInt(Keys.volume) != 0;
    }

    public override void Update()
    {
        if (morte || Global.rings.Length == 0)
        {
            return;
        }

        var centre = Global.rings[Global.array_index].transform.position;
        bordoX = centre.x;
        bordoY = centre.y;
        // The clamp below allows exactly limite, so the extra 0.1 keeps rounding at the edge from
        // killing. Death comes when the centre jumps: with a ring 10 units aside, a camera already
        // 3 units toward it is 7 away and survives, one in the middle is not.
        var bound = limite + 0.1f;
        if (Mathf.Abs(bordoX - transform.position.x) > bound || Mathf.Abs(bordoY - transform.position.y) > bound)
        {
            // Morte returns without effect while the tunnel turns; the clamp then pulls the camera
            // back inside.
            Morte();
        }

        movement = Vector3.zero;
        if (play || Menu_GUI.starting)
        {
            switch (Menu_GUI.input_system)
            {
                case 0:
                    TouchInput();
                    break;
                case 1:
                    TiltInput();
                    break;
                case 2:
                    MixedInput();
                    break;
            }
        }

        // Read after the bounds check: the death step back has moved the camera.
        var position = transform.position + ((movement * LateralRate) + (Vector3.forward * speed)) * Time.deltaTime;
        position.x = Mathf.Clamp(position.x, bordoX - limite, bordoX + limite);
        position.y = Mathf.Clamp(position.y, bordoY - limite, bordoY + limite);
        transform.position = position;
    }

    /// <summary>A drag steers at full rate while the pointer stays more than base_dpi from an anchor trailing it.</summary>
    private void TouchInput()
    {
        if (Input.GetMouseButtonDown(0))
        {
            anchor = Input.mousePosition;
        }

        if (!Input.GetMouseButton(0))
        {
            return;
        }

        var pointer = Input.mousePosition;
        // With 10 and 15 pixels: anchor 100 and pointer 111 steer right and move the anchor to 96.
        // A resting pointer stays 15 away and keeps steering; going back to 106 stops it, and
        // below 86 it steers left.
        if (Mathf.Abs(pointer.x - anchor.x) > base_dpi)
        {
            float d = pointer.x > anchor.x ? 1 : -1;
            movement.x += d;
            // In a mostly horizontal drag the anchor also takes the pointer's y, so slight
            // vertical drift cannot add up to a steer.
            if (Mathf.Abs(pointer.x - anchor.x) > 3 * Mathf.Abs(pointer.y - anchor.y))
            {
                anchor = new Vector3(pointer.x - d * offset_dpi, pointer.y, 0f);
            }
            else
            {
                anchor.x = pointer.x - d * offset_dpi;
            }
        }

        if (Mathf.Abs(pointer.y - anchor.y) > base_dpi)
        {
            float e = pointer.y > anchor.y ? 1 : -1;
            movement.y += e;
            // If the block above has just moved anchor.x, the horizontal distance is now
            // offset_dpi, so at 190 dpi the vertical one must exceed 45 pixels to cancel the
            // sideways steer.
            if (Mathf.Abs(pointer.y - anchor.y) > 3 * Mathf.Abs(pointer.x - anchor.x))
            {
                anchor = new Vector3(pointer.x, pointer.y - e * offset_dpi, 0f);
            }
            else
            {
                anchor.y = pointer.y - e * offset_dpi;
            }
        }
    }

    private void TiltInput()
    {
        var a = Input.acceleration;
        movement.x = TiltAxis(a.x, accelerometer_origin.x);
        movement.y = TiltAxis(a.y, accelerometer_origin.y);
    }

    /// <summary>Left-right by the half of the screen held, up-down by tilt.</summary>
    private void MixedInput()
    {
        if (Input.GetMouseButton(0))
        {
            var x = Input.mousePosition.x;
            var half = Screen.width / 2;
            // The exact middle gives 0, and without a press x keeps the 0 set in Update.
            movement.x = x < half ? -1 : x > half ? 1 : 0;
        }

        movement.y = TiltAxis(Input.acceleration.y, accelerometer_origin.y);
    }

    private float TiltAxis(float value, float origin)
    {
        float sign = value > origin ? 1 : -1;
        // With smooth at 25, a deviation of 0.02 gives half rate and 0.04 or more full rate; at
        // the origin the product is 0 whatever the sign.
        return sign * Mathf.Clamp01(Mathf.Abs(value - origin) * smooth);
    }

    internal static void ResetProcessState()
    {
        play = false;
        morte = false;
        speed = MenuSpeed;
        accelerometer_origin = Vector3.zero;
        volume_status = false;
    }
}
