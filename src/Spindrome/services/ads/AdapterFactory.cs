/*
 * Turns a network value into the component type that serves it, attaches a new component of that
 * type to the holder and returns it as ICustomAds.
 */
using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>Adds a network's adapter component to the manager's holder object.</summary>
internal static class AdapterFactory
{
    /// <summary>
    /// A value with no arm of its own, even an undefined number, gets CustomIronSource, so a new
    /// network needs its arm above the last one.
    /// </summary>
    public static ICustomAds Add(GameObject holder, SupportedAdvertisers network) => network switch
    {
        SupportedAdvertisers.Admob => holder.AddComponent<CustomAdmob>(),
        SupportedAdvertisers.Vungle => holder.AddComponent<CustomVungle>(),
        SupportedAdvertisers.AdColony => holder.AddComponent<CustomAdColony>(),
        SupportedAdvertisers.Chartboost => holder.AddComponent<CustomChartboost>(),
        SupportedAdvertisers.VideoNet => holder.AddComponent<CustomVideoNetAds>(),
        SupportedAdvertisers.Heyzap => holder.AddComponent<CustomHeyzap>(),
        SupportedAdvertisers.AppLovin => holder.AddComponent<CustomAppLovin>(),
        SupportedAdvertisers.Facebook => holder.AddComponent<CustomFacebook>(),
        SupportedAdvertisers.MoPub => holder.AddComponent<CustomMoPub>(),
        _ => holder.AddComponent<CustomIronSource>(),
    };
}
