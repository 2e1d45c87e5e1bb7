using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>Reads the ad configuration resource and the external mediation-order file (JSON, field names as keys, enumerations as numbers).</summary>
internal static class AdSettingsReader
{
    public const string ResourceName = "AdSettingsData";

    /// <summary>Reads the configuration once on another thread and drops it, so the reader, its types and the
    /// resource are ready when the game reads the settings at start-up. Problems are left for that read to report.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        try
        {
            if (Resources.LoadText(ResourceName) is { } text)
            {
                JsonSerializer.Deserialize(text, AdSettingsJson.Default.AdSettings);
            }
        }
        catch (JsonException)
        {
        }
    });

    /// <summary>The configuration, or none when the resource is missing or not readable (logged).</summary>
    public static AdSettings? Load()
    {
        var text = Resources.LoadText(ResourceName);
        if (text == null)
        {
            return null;
        }

        var settings = Parse(text, AdSettingsJson.Default.AdSettings, ResourceName);
        if (settings == null)
        {
            return null;
        }

        settings.mediationSettings = WithoutGaps(settings.mediationSettings);
        settings.advertiserSettings = WithoutGaps(settings.advertiserSettings);
        foreach (var a in settings.advertiserSettings)
        {
            a.platformSettings = WithoutGaps(a.platformSettings);
        }

        settings.externalFileUrl ??= string.Empty;
        return settings;
    }

    /// <summary>The order file, or none when it is not a valid order (logged; the lists stay as they were).</summary>
    public static AdOrder? ParseOrder(string text)
    {
        const string what = "The ad order file";
        var order = Parse(text, AdSettingsJson.Default.AdOrder, what);
        if (order == null)
        {
            return null;
        }

        // An unknown kind would sort a list by one key and pick from it by the other.
        foreach (var kind in (ReadOnlySpan<SupportedMediation>)[order.bannerMediation, order.interstitialMediation, order.rewardedMediation])
        {
            if (!Enum.IsDefined(kind))
            {
                Debug.LogWarning(what + " is not valid: unknown mediation kind " + ((int)kind).ToString(CultureInfo.InvariantCulture));
                return null;
            }
        }

        order.advertisers = WithoutGaps(order.advertisers);
        return order;
    }

    private static T? Parse<T>(string text, JsonTypeInfo<T> type, string what)
        where T : class
    {
        try
        {
            var value = JsonSerializer.Deserialize(text, type);
            if (value == null)
            {
                Debug.LogWarning(what + " is empty");
            }

            return value;
        }
        catch (JsonException e)
        {
            Debug.LogWarning(what + " is not valid: " + e.Message);
            return null;
        }
    }

    // A null entry or list in the file counts as absent.
    private static List<T> WithoutGaps<T>(List<T>? list)
        where T : class =>
        list?.Where(e => e is not null).ToList() ?? [];
}
