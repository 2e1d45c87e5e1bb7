namespace Spindrome.Engine;

/// <summary>This frame's input as the backend (or the headless host) reported it.</summary>
public static class Input
{
    private const int KeySlots = 512;
    private const int ButtonSlots = 3;
    private static readonly bool[] Held = new bool[KeySlots];
    private static readonly bool[] WasHeld = new bool[KeySlots];
    private static readonly bool[] ButtonHeld = new bool[ButtonSlots];
    private static readonly bool[] ButtonWasHeld = new bool[ButtonSlots];
    private static readonly List<char> Typed = new();

    /// <summary>While it answers true (a full-screen overlay shows) the game sees no presses, keys or typing.</summary>
    internal static Func<bool>? blocked { get; set; }

    /// <summary>True while the primary press belongs to the 2D canvas: the game and the GUI do not see it.</summary>
    internal static bool pointerTaken { get; set; }

    /// <summary>Pointer position in pixels, y from the bottom of the screen.</summary>
    public static Vector3 mousePosition { get; private set; }

    public static Vector3 acceleration { get; private set; }

    /// <summary>The wheel's turn this frame in notches; y positive away from the player.</summary>
    public static Vector2 mouseScrollDelta { get; private set; }

    public static bool anyKey
    {
        get
        {
            if (!Open)
            {
                return false;
            }

            foreach (var held in Held)
            {
                if (held)
                {
                    return true;
                }
            }

            return (ButtonHeld[0] && !pointerTaken) || ButtonHeld[1] || ButtonHeld[2];
        }
    }

    public static bool anyKeyDown
    {
        get
        {
            if (!Open)
            {
                return false;
            }

            for (var i = 0; i < KeySlots; i++)
            {
                if (Held[i] && !WasHeld[i])
                {
                    return true;
                }
            }

            for (var i = 0; i < ButtonSlots; i++)
            {
                if (RawMouseButtonDown(i) && !(i == 0 && pointerTaken))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Characters typed this frame, in order.</summary>
    public static string inputString => !Open || Typed.Count == 0 ? string.Empty : new string(Typed.ToArray());

    /// <summary>No full-screen overlay holds the input back (the canvas reads the pointer only then).</summary>
    internal static bool Open => blocked is null || !blocked();

    public static bool GetMouseButton(int button) => PointerOpen(button) && RawMouseButton(button);

    public static bool GetMouseButtonDown(int button) => PointerOpen(button) && RawMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => PointerOpen(button) && RawMouseButtonUp(button);

    public static bool GetKey(KeyCode key) => Open && InKeys(key) && Held[(int)key];

    public static bool GetKeyDown(KeyCode key) => Open && InKeys(key) && Held[(int)key] && !WasHeld[(int)key];

    public static bool GetKeyUp(KeyCode key) => Open && InKeys(key) && !Held[(int)key] && WasHeld[(int)key];

    /// <summary>The pointer state regardless of <see cref="blocked"/>, for the overlay that blocks it.</summary>
    internal static bool RawMouseButton(int button) => InButtons(button) && ButtonHeld[button];

    internal static bool RawMouseButtonDown(int button) => InButtons(button) && ButtonHeld[button] && !ButtonWasHeld[button];

    internal static bool RawMouseButtonUp(int button) => InButtons(button) && !ButtonHeld[button] && ButtonWasHeld[button];

    /// <summary>Start of a frame, before the backend reports: what was held becomes the previous state.</summary>
    internal static void BeginFrame()
    {
        Array.Copy(Held, WasHeld, KeySlots);
        Array.Copy(ButtonHeld, ButtonWasHeld, ButtonSlots);
        Typed.Clear();
        mouseScrollDelta = Vector2.zero;
    }

    internal static void SetScrollDelta(Vector2 notches) => mouseScrollDelta = notches;

    internal static void SetMousePosition(Vector2 pixelsFromBottomLeft) =>
        mousePosition = new Vector3(pixelsFromBottomLeft.x, pixelsFromBottomLeft.y, 0f);

    internal static void SetMouseButton(int button, bool held)
    {
        if (InButtons(button))
        {
            ButtonHeld[button] = held;
        }
    }

    internal static void SetKey(KeyCode key, bool held)
    {
        if (InKeys(key))
        {
            Held[(int)key] = held;
        }
    }

    internal static void AddTypedCharacter(char c) => Typed.Add(c);

    internal static void SetAcceleration(Vector3 value) => acceleration = value;

    internal static void ResetProcessState()
    {
        Array.Clear(Held);
        Array.Clear(WasHeld);
        Array.Clear(ButtonHeld);
        Array.Clear(ButtonWasHeld);
        Typed.Clear();
        mousePosition = Vector3.zero;
        acceleration = Vector3.zero;
        mouseScrollDelta = Vector2.zero;
        pointerTaken = false;
        blocked = null;
    }

    private static bool PointerOpen(int button) => Open && !(button == 0 && pointerTaken);

    private static bool InKeys(KeyCode key) => (int)key > 0 && (int)key < KeySlots;

    private static bool InButtons(int button) => button >= 0 && button < ButtonSlots;
}
