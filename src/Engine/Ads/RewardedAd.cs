namespace Spindrome.Engine.Ads;

/// <summary>A video with a countdown; <see cref="Earned"/> comes before <see cref="FullScreenAd.Closed"/> when it was watched to the end.</summary>
public sealed class RewardedAd(string unitId) : FullScreenAd(unitId, AdKind.Rewarded, () => StandInAds.RewardedSeconds)
{
    public event Action? Earned;

    protected override void OnShowFinished(bool toTheEnd)
    {
        if (toTheEnd)
        {
            StandInAds.Post(() => Earned?.Invoke());
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Earned = null;
    }
}
