using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Reports the desktop's input as the phone's: the mouse is the touch pointer (y from the bottom), the arrow or
/// WASD keys tilt a virtual device, Escape and Backspace are the back key.
/// </summary>
internal sealed class RaylibInput
{
    // Held keys lean the virtual device this far (the game's tilt steering is at full strength past 0.04),
    // moving there at this rate so that a tap gives a small correction.
    private const float FullTilt = 0.1f;
    private const float TiltRate = 0.6f;

    private static readonly (KeyboardKey Key, KeyCode Code)[] Keys = BuildKeys();
    private static readonly (MouseButton Button, int Index)[] Buttons =
        [(MouseButton.Left, 0), (MouseButton.Right, 1), (MouseButton.Middle, 2)];

    private readonly float _dpi;
    private Vec2 _tilt;

    public RaylibInput(float dpi)
    {
        _dpi = dpi;
    }

    public void Poll(float deltaTime)
    {
        var width = RL.GetScreenWidth();
        var height = RL.GetScreenHeight();
        Screen.SetSize(width, height, _dpi);

        var mouse = RL.GetMousePosition();
        Input.SetMousePosition(new Vector2(mouse.X, height - mouse.Y));
        foreach (var (button, index) in Buttons)
        {
            Input.SetMouseButton(index, RL.IsMouseButtonDown(button));
        }

        foreach (var (key, code) in Keys)
        {
            Input.SetKey(code, RL.IsKeyDown(key));
        }

        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            // A character beyond the basic plane arrives as one code point and goes on as its two UTF-16 units.
            if (System.Text.Rune.TryCreate(c, out var rune))
            {
                foreach (var unit in rune.ToString())
                {
                    Input.AddTypedCharacter(unit);
                }
            }
        }

        var target = new Vec2(Axis(KeyboardKey.Right, KeyboardKey.D, KeyboardKey.Left, KeyboardKey.A),
            Axis(KeyboardKey.Up, KeyboardKey.W, KeyboardKey.Down, KeyboardKey.S)) * FullTilt;
        _tilt = MoveTowards(_tilt, target, TiltRate * deltaTime);
        // A phone lying flat reads gravity straight down its back.
        Input.SetAcceleration(new Vector3(_tilt.X, _tilt.Y, -1f));
    }

    private static float Axis(KeyboardKey plus, KeyboardKey plusAlt, KeyboardKey minus, KeyboardKey minusAlt) =>
        (RL.IsKeyDown(plus) || RL.IsKeyDown(plusAlt) ? 1f : 0f) - (RL.IsKeyDown(minus) || RL.IsKeyDown(minusAlt) ? 1f : 0f);

    private static Vec2 MoveTowards(Vec2 from, Vec2 to, float step)
    {
        var delta = to - from;
        var length = delta.Length();
        return length <= step ? to : from + delta / length * step;
    }

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Menu, KeyCode.Menu),
        };
        for (var i = 0; i < 26; i++)
        {
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        }

        for (var i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        }

        return [.. keys];
    }
}
