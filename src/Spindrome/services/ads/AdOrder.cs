/*
 * Holds the mediation order that AdSettingsReader.ParseOrder returns only when all three mediation
 * kinds are defined values.
 */
namespace NorvikMobileAds;

/// <summary>The external mediation-order file.</summary>
public sealed class AdOrder
{
    public SupportedMediation bannerMediation;
    public SupportedMediation interstitialMediation;
    public SupportedMediation rewardedMediation;
    public List<MediationSettings> advertisers = [];
}
