namespace Spindrome.Services.MoreGames;

/// <summary>The rate icon, hidden when the preferences entry "rate_game_icon" holds 1.</summary>
public sealed class RateGameIcon : PreferenceHiddenIcon
{
    /// <summary>Set from outside to check the entry again on the next frame.</summary>
    public static bool shouldUpdate;

    protected override string key => "rate_game_icon";

    protected override bool TakeUpdateRequest() => Take(ref shouldUpdate);

    internal static void ResetProcessState() => shouldUpdate = false;
}
