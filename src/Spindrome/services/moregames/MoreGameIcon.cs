namespace Spindrome.Services.MoreGames;

/// <summary>The more-games icon, hidden when the preferences entry "more_game_icon" holds 1.</summary>
public sealed class MoreGameIcon : PreferenceHiddenIcon
{
    /// <summary>Set from outside to check the entry again on the next frame.</summary>
    public static bool shouldUpdate;

    protected override string key => "more_game_icon";

    protected override bool TakeUpdateRequest() => Take(ref shouldUpdate);

    internal static void ResetProcessState() => shouldUpdate = false;
}
