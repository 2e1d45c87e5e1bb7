/*
 * Keeps at most one timed load per ad; StandInAds.Tick polls it each frame, and a due load draws
 * whether it is filled.
 */
namespace Spindrome.Engine.Ads;

/// <summary>Loads in flight, each finishing at its due time in real time.</summary>
internal static class PendingLoads
{
    private static readonly List<(StandInAd ad, float due)> loads = [];

    public static void Add(StandInAd ad)
    {
        StandInAds.EnsurePump();
        // Loading again restarts the delay instead of finishing twice.
        loads.RemoveAll(l => l.ad == ad);
        loads.Add((ad, Time.realtimeSinceStartup + StandInAds.LoadDelay));
    }

    public static void Cancel(StandInAd ad) => loads.RemoveAll(l => l.ad == ad);

    public static void Tick()
    {
        var now = Time.realtimeSinceStartup;
        for (var i = 0; i < loads.Count;)
        {
            var (ad, due) = loads[i];
            if (now >= due)
            {
                // Removal slides the next load into index i, so only the other branch advances.
                loads.RemoveAt(i);
                ad.FinishLoad(StandInAds.DrawFill());
            }
            else
            {
                i++;
            }
        }
    }

    internal static void ResetProcessState() => loads.Clear();
}
