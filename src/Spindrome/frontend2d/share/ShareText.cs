using System.Globalization;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Frontend2D.Share;

/// <summary>What a shared post says: the player's best score and the game's name.</summary>
public static class ShareText
{
    /// <summary>The game's name as shared posts write it.</summary>
    public const string Title = "SPINDROME";

    /// <summary>The caption of the Facebook post.</summary>
    public const string Caption = "Apple Store";

    /// <summary>"I got 1 234 score in 'SPINDROME'. Can you beat me?" for the current best score.</summary>
    public static string GetDesc(string title) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "I got {0} score in '{1}'. Can you beat me?",
            Sys.NormalizeTextScore(PwGlobals.bestScore.ToString(CultureInfo.InvariantCulture)),
            title);
}
