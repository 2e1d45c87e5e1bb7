/*
 * Plain data whose two strings start empty rather than null.
 */
namespace NorvikMobileAds;

public sealed class AdvertiserId
{
    public string id = string.Empty;
    public string displayName = string.Empty;
    public bool notRequired;
}
