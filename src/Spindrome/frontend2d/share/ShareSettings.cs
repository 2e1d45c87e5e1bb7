using Spindrome.Engine;

namespace Spindrome.Frontend2D.Share;

/// <summary>Where the share buttons send the player, and who the shared posts point to: configuration values.</summary>
public static class ShareSettings
{
    public const string TwitterHostSetting = "SHARE_TWITTER_HOST";
    public const string FacebookHostSetting = "SHARE_FACEBOOK_HOST";
    public const string VkHostSetting = "SHARE_VK_HOST";
    public const string SocialHandleSetting = "SHARE_SOCIAL_HANDLE";
    public const string HomePageSetting = "SHARE_HOME_PAGE";
    public const string FacebookAppIdSetting = "FACEBOOK_APP_ID";

    /// <summary>The site's address without a trailing "/"; null, with one log line, when it is not set.</summary>
    public static string? Host(string setting)
    {
        var host = (Configuration.Get(setting) ?? "").Trim().TrimEnd('/');
        if (host.Length > 0)
        {
            return host;
        }

        Debug.LogWarning("Setting " + setting + " is not set; the share page is not opened.");
        return null;
    }

    /// <summary>The publisher's Twitter account, suggested to those who share.</summary>
    public static string SocialHandle => Configuration.Get(SocialHandleSetting) ?? "";

    /// <summary>Where the feed dialog sends the player once the post is shared.</summary>
    public static string HomePage => Configuration.Get(HomePageSetting) ?? "";

    public static string FacebookAppId => Configuration.Get(FacebookAppIdSetting) ?? "";
}
