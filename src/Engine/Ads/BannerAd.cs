namespace Spindrome.Engine.Ads;

/// <summary>A strip at a window edge, shown from the moment it has loaded until hidden or destroyed.</summary>
public sealed class BannerAd(string unitId, AdPosition position, BannerSize size) : StandInAd(unitId)
{
    private bool hidden;

    public AdPosition position { get; } = position;

    public BannerSize size { get; } = size;

    public void Show()
    {
        hidden = false;
        UpdateOverlay();
    }

    public void Hide()
    {
        hidden = true;
        UpdateOverlay();
    }

    protected override void OnLoadFinished(bool filled) => UpdateOverlay();

    protected override void OnDestroyed()
    {
    }

    private void UpdateOverlay()
    {
        AdOverlays.RemoveOf(this);
        if (!hidden && state == AdState.Loaded)
        {
            AdOverlays.Add(new AdOverlay(this, AdKind.Banner, float.PositiveInfinity));
        }
    }
}
