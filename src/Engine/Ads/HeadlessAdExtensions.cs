using Spindrome.Engine.Headless;

namespace Spindrome.Engine.Ads;

/// <summary>What the headless host shows of the stand-in ads, and a tap on a full-screen ad's close button.</summary>
public static class HeadlessAdExtensions
{
    /// <summary>The ads on screen now, banners first, the full-screen ad (if any) last.</summary>
    public static IReadOnlyList<AdOverlay> Ads(this HeadlessHost host) => AdOverlays.Active;

    /// <summary>Taps the close button of the full-screen ad (press in one frame, release in the next).</summary>
    public static void CloseAd(this HeadlessHost host)
    {
        var ad = AdOverlays.FullScreen ?? throw new InvalidOperationException("No full-screen ad is showing.");
        host.Tap(ad.CloseButton(host.width, host.height).center);
    }
}
