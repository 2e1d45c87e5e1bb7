namespace Spindrome.Engine.Raylib;

/// <summary>
/// Turns the presses heard between two frames into what a frame reads, for a few keys or buttons: a press released
/// before the frame begins still reads as held in that frame and released in the next, and a second press waits until
/// the first has read as released.
/// </summary>
internal sealed class PressLatch
{
    private readonly int[] _pending;
    private readonly bool[] _held;

    public PressLatch(int slots)
    {
        _pending = new int[slots];
        _held = new bool[slots];
    }

    public void Heard(int slot, int presses = 1) => _pending[slot] += presses;

    /// <summary>This frame's state of the slot, given whether it is down now.</summary>
    public bool Held(int slot, bool down)
    {
        var held = down;
        if (_pending[slot] > 0)
        {
            // The frame after a press reads as released, so that the next press is one again.
            held = !_held[slot];
            if (held)
            {
                _pending[slot]--;
            }
        }

        _held[slot] = held;
        return held;
    }
}
