/*
 * Moves a cube around a square, one straight leg at a time. Start puts the cube on its corner
 * without checking activate, so it waits there until the countdown inherited from the base class
 * ends. Each frame then moves it along the current leg, and passing a corner selects the next one.
 */
using Spindrome.Engine;
using Spindrome.Game.Player;

namespace Spindrome.Game.Animations;

/// <summary>Runs its cube around the square of the corners (±5, ±5) of the ring plane.</summary>
public class Rotation : BaseAnimation
{
    private const float Corner = 5f;

    public float speed;
    public short verso;
    public short direction;

    /// <summary>Puts the cube on the corner where the leg <see cref="direction"/> begins in the circuit of <see cref="verso"/>.</summary>
    public override void Start()
    {
        var (x, y) = (direction, verso > 0) switch
        {
            (0, true) => (Corner, Corner),
            (0, false) => (-Corner, Corner),
            (1, true) => (Corner, -Corner),
            (1, false) => (Corner, Corner),
            (2, true) => (-Corner, -Corner),
            (2, false) => (Corner, -Corner),
            (3, true) => (-Corner, Corner),
            _ => (-Corner, -Corner),
        };
        transform.localPosition = new Vector3(x, y, 0f);
    }

    public override void Update()
    {
        if (Move.morte || !activate)
        {
            return;
        }

        var p = transform.localPosition + ((Time.deltaTime * speed) * SquareSides.Direction(direction));
        Vector3? corner = direction switch
        {
            0 when p.y < -Corner => new Vector3(p.x, -Corner, 0f),
            1 when p.x < -Corner => new Vector3(-Corner, p.y, 0f),
            2 when p.y > Corner => new Vector3(p.x, Corner, 0f),
            3 when p.x > Corner => new Vector3(Corner, p.y, 0f),
            _ => null,
        };
        // Overshoot is dropped by landing exactly on the corner, so a long frame adds no drift to
        // the next leg.
        if (corner is { } end)
        {
            transform.localPosition = end;
            // Adding 4 keeps the index in 0 to 3 when verso is -1: leg 0 gives (0 - 1 + 4) % 4 =
            // 3. A plain -1 would match no corner case above.
            direction = (short)((direction + verso + 4) % 4);
        }
        else
        {
            transform.localPosition = p;
        }
    }

    public override void reset_cube() => returnCubeWithChildren();
}
