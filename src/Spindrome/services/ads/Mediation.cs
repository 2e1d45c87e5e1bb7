using Random = Spindrome.Engine.Random;

namespace NorvikMobileAds;

/// <summary>Picks the network that serves an ad: the first available one (order) or one drawn by weight among the available ones (percent).</summary>
internal static class Mediation
{
    public static Advertiser? Choose(List<Advertiser> list, SupportedMediation mediation, SupportedAdTypes type, Func<ICustomAds, bool> available) =>
        mediation == SupportedMediation.PercentMediation
            ? UsePercent(list, type, available)
            : UseOrder(list, available);

    public static Advertiser? UseOrder(List<Advertiser> list, Func<ICustomAds, bool> available) =>
        list.Find(a => available(a.advertiserScript));

    public static Advertiser? UsePercent(List<Advertiser> list, SupportedAdTypes type, Func<ICustomAds, bool> available)
    {
        var candidates = new List<(Advertiser advertiser, int runningSum)>();
        var total = 0;
        foreach (var advertiser in list)
        {
            if (available(advertiser.advertiserScript))
            {
                total += TypeSettings(advertiser, type)?.Weight ?? 0;
                candidates.Add((advertiser, total));
            }
        }

        // A total of 0 or less can only come from negative weights in the settings: nothing to draw from.
        if (candidates.Count == 0 || total <= 0)
        {
            return null;
        }

        var r = Random.Range(0, total);
        return candidates.Find(c => c.runningSum > r).advertiser;
    }

    public static AdTypeSettings? TypeSettings(Advertiser advertiser, SupportedAdTypes type) => type switch
    {
        SupportedAdTypes.Banner => advertiser.mediationSettings?.bannerSettings,
        SupportedAdTypes.Interstitial => advertiser.mediationSettings?.interstitialSettings,
        SupportedAdTypes.Rewarded => advertiser.mediationSettings?.rewardedSettings,
        _ => null,
    };
}
