using Spindrome.Engine;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// Marks the upload dialog of the leaderboard screen; the controller drives it. Its child 0 is the dialog panel,
/// whose children are the message text (0), the busy sign (1) and the close button (2).
/// </summary>
public sealed class UploadWindow : Behaviour
{
}
