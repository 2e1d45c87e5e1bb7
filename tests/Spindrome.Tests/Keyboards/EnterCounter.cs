using Spindrome.Engine;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Tests.Keyboards;

/// <summary>Stands for the leaderboard controller: counts the Enter messages it receives and may hide a keyboard
/// on Enter, as the controller does.</summary>
public sealed class EnterCounter : Behaviour
{
    public Keyboard? hideOnEnter;

    public int enters { get; private set; }

    public void KeyboardEnter()
    {
        enters++;
        hideOnEnter?.Hide();
    }
}
