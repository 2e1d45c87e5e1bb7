namespace Spindrome.Engine.Ads;

/// <summary>An ad that covers the whole window while it shows; the game beneath gets no input meanwhile.</summary>
public abstract class FullScreenAd : StandInAd
{
    protected FullScreenAd(string unitId, AdKind kind, Func<float> seconds)
        : base(unitId)
    {
        this.kind = kind;
        this.seconds = seconds;
    }

    private readonly AdKind kind;
    private readonly Func<float> seconds;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public bool CanShow() => state == AdState.Loaded && AdOverlays.FullScreen == null;

    public void Show()
    {
        if (!CanShow())
        {
            var reason = state == AdState.Loaded ? "Another ad is showing" : "The ad is not loaded";
            StandInAds.Post(() => ShowFailed?.Invoke(reason));
            return;
        }

        SetState(AdState.Showing);
        AdOverlays.Add(new AdOverlay(this, kind, Time.realtimeSinceStartup + seconds()));
        StandInAds.Post(() => Opened?.Invoke());
    }

    /// <summary>The overlay went away; <paramref name="toTheEnd"/> tells whether it ran out rather than being closed early.</summary>
    internal void FinishShow(bool toTheEnd)
    {
        SetState(AdState.Finished);
        OnShowFinished(toTheEnd);
        StandInAds.Post(() => Closed?.Invoke());
        StandInAds.RaiseApplicationResumed();
    }

    protected virtual void OnShowFinished(bool toTheEnd)
    {
    }

    protected override void OnDestroyed()
    {
        Opened = null;
        Closed = null;
        ShowFailed = null;
    }
}
