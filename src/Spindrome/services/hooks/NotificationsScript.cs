/*
 * Keeps notification texts in static fields, which outlive any one component and hold their values
 * until replaced or cleared by ResetProcessState.
 */
using Spindrome.Engine;

namespace Spindrome.Services.Hooks;

/// <summary>The local-notification hook; this build schedules no notifications.</summary>
public sealed class NotificationsScript : Behaviour
{
    public static string? title;
    public static string[]? DaliyMsgs;
    public static string[]? RealtimeMsgs;

    internal static void ResetProcessState()
    {
        title = null;
        DaliyMsgs = null;
        RealtimeMsgs = null;
    }
}
