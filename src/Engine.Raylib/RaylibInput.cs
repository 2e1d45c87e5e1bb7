using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Reports the desktop's input as the phone's: the mouse is the touch pointer (y from the bottom), the arrow or
/// WASD keys tilt a virtual device, Escape and Backspace are the back key. A key or a click pressed and released
/// between two frames still reads as pressed in one frame and released in the next.
/// </summary>
internal sealed class RaylibInput : IDisposable
{
    // Held keys lean the virtual device this far (the game's tilt steering is at full strength past 0.04),
    // moving there at this rate so that a tap gives a small correction.
    private const float FullTilt = 0.1f;
    private const float TiltRate = 0.6f;

    private static readonly (KeyboardKey Key, KeyCode Code)[] Keys = BuildKeys();
    private static readonly int[] SlotOfKey = BuildSlots();

    private readonly float _dpi;
    private readonly PressLatch _keyPresses = new(Keys.Length);
    private readonly PressLatch _primaryPresses = new(1);
    private readonly X11RawPresses? _rawPresses = X11RawPresses.Open();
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
        if (_rawPresses is not null)
        {
            // raylib keeps the last position it saw while the pointer is over another window: it has to be on ours.
            var inWindow = RL.IsWindowFocused() && RL.IsCursorOnScreen()
                && mouse.X >= 0 && mouse.Y >= 0 && mouse.X < width && mouse.Y < height;
            _primaryPresses.Heard(0, _rawPresses.Missed(inWindow, RL.IsMouseButtonPressed(MouseButton.Left)));
        }

        Input.SetMouseButton(0, _primaryPresses.Held(0, RL.IsMouseButtonDown(MouseButton.Left)));
        Input.SetMouseButton(1, RL.IsMouseButtonDown(MouseButton.Right));
        Input.SetMouseButton(2, RL.IsMouseButtonDown(MouseButton.Middle));

        // raylib queues every press, also one already released again.
        for (var key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
        {
            if (key > 0 && key < SlotOfKey.Length && SlotOfKey[key] >= 0)
            {
                _keyPresses.Heard(SlotOfKey[key]);
            }
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            Input.SetKey(Keys[i].Code, _keyPresses.Held(i, RL.IsKeyDown(Keys[i].Key)));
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

    public void Dispose() => _rawPresses?.Dispose();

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

    /// <summary>For each raylib key code, its place in <see cref="Keys"/>, or -1.</summary>
    private static int[] BuildSlots()
    {
        var slots = new int[Keys.Max(k => (int)k.Key) + 1];
        Array.Fill(slots, -1);
        for (var i = 0; i < Keys.Length; i++)
        {
            slots[(int)Keys[i].Key] = i;
        }

        return slots;
    }
}
