namespace Spindrome.Engine.Ads;

/// <summary>One ad unit's ad: loads asynchronously, then may be shown once.</summary>
public abstract class StandInAd
{
    protected StandInAd(string unitId)
    {
        this.unitId = unitId;
    }

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public string unitId { get; }

    public AdState state { get; private set; } = AdState.Idle;

    /// <summary>Starts loading; the result arrives as <see cref="Loaded"/> or <see cref="LoadFailed"/> on a later frame.</summary>
    public void Load(AdRequest request)
    {
        if (state is AdState.Destroyed or AdState.Showing)
        {
            return;
        }

        state = AdState.Loading;
        PendingLoads.Add(this);
    }

    /// <summary>Drops the ad: a load in flight reports nothing, a shown overlay goes away silently.</summary>
    public void Destroy()
    {
        PendingLoads.Cancel(this);
        AdOverlays.RemoveOf(this);
        state = AdState.Destroyed;
        Loaded = null;
        LoadFailed = null;
        OnDestroyed();
    }

    internal void FinishLoad(bool filled)
    {
        state = filled ? AdState.Loaded : AdState.FailedToLoad;
        if (filled)
        {
            StandInAds.Post(() => Loaded?.Invoke());
        }
        else
        {
            StandInAds.Post(() => LoadFailed?.Invoke("No fill"));
        }

        OnLoadFinished(filled);
    }

    protected void SetState(AdState newState) => state = newState;

    protected virtual void OnLoadFinished(bool filled)
    {
    }

    protected abstract void OnDestroyed();
}
