using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Frontend2D.Share;

/// <summary>The share pages of the three social sites, with every value escaped; null when the site's host is not set.</summary>
public static class ShareLinks
{
    public static string? Twitter(string text)
    {
        var host = ShareSettings.Host(ShareSettings.TwitterHostSetting);
        return host == null ? null : host + "/intent/tweet"
            + "?text=" + Escape(text)
            + "&url=" + Escape(Globals.APP_URL)
            + "&related=" + Escape(ShareSettings.SocialHandle)
            + "&lang=" + Escape("en");
    }

    public static string? Facebook(string appId, string url, string title, string caption, string description)
    {
        var host = ShareSettings.Host(ShareSettings.FacebookHostSetting);
        return host == null ? null : host + "/dialog/feed"
            + "?app_id=" + Escape(appId)
            + "&link=" + Escape(url)
            + "&name=" + Escape(title)
            + "&caption=" + Escape(caption)
            + "&description=" + Escape(description)
            + "&picture=" + Escape(Sys.GetShareImage())
            + "&redirect_uri=" + Escape(ShareSettings.HomePage);
    }

    public static string? Vk(string url, string title, string description)
    {
        var host = ShareSettings.Host(ShareSettings.VkHostSetting);
        return host == null ? null : host + "/share.php"
            + "?url=" + Escape(url)
            + "&title=" + Escape(title)
            + "&description=" + Escape(description)
            + "&image=" + Escape(Sys.GetShareImage())
            + "&noparse=true";
    }

    /// <summary>Hands a built link to the platform; a link that could not be built was already reported.</summary>
    public static void Open(string? link)
    {
        if (link != null)
        {
            Application.OpenURL(link);
        }
    }

    private static string Escape(string value) => WebRequest.EscapeURL(value);
}
