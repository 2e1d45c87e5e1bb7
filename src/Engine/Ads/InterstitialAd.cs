namespace Spindrome.Engine.Ads;

/// <summary>A full-window panel marked "Advertisement"; closes on its close button or after a few seconds.</summary>
public sealed class InterstitialAd(string unitId) : FullScreenAd(unitId, AdKind.Interstitial, () => StandInAds.InterstitialSeconds);
