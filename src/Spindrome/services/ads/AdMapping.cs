using Spindrome.Engine.Ads;

namespace NorvikMobileAds;

/// <summary>The package's banner placement and size in the stand-in networks' terms.</summary>
internal static class AdMapping
{
    public static AdPosition Position(BannerPosition position) => position switch
    {
        BannerPosition.TOP or BannerPosition.TOP_CENTER => AdPosition.Top,
        BannerPosition.TOP_LEFT => AdPosition.TopLeft,
        BannerPosition.TOP_RIGHT => AdPosition.TopRight,
        BannerPosition.BOTTOM_LEFT => AdPosition.BottomLeft,
        BannerPosition.BOTTOM_RIGHT => AdPosition.BottomRight,
        _ => AdPosition.Bottom,
    };

    public static BannerSize Size(BannerType type) => type == BannerType.Banner ? BannerSize.Standard : BannerSize.FullWidth;

    public static PlatformSettings? Android(List<PlatformSettings> platformSettings) =>
        platformSettings.Find(p => p.platform == SupportedPlatforms.Android);

    /// <summary>A privacy flag as the networks take it: "1" when the user refused.</summary>
    public static string RefusedFlag(UserConsent consent) => consent == UserConsent.Deny ? "1" : "0";
}
