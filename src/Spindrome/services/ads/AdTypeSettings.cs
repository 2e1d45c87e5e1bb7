using System.Text.Json.Serialization;

namespace NorvikMobileAds;

/// <summary>A network's order and weight for one ad type, per platform.</summary>
public sealed class AdTypeSettings
{
    public SupportedAdTypes adType;
    public int orderAndroid;
    public int orderiOS;
    public int orderWindows;
    public int weightAndroid;
    public int weightiOS;
    public int weightWindows;
    public int percentAndroid;
    public int percentiOS;
    public int percentWindows;

    /// <summary>The order of the platform this build targets (the Android configuration).</summary>
    [JsonIgnore]
    public int Order
    {
        get => orderAndroid;
        set => orderAndroid = value;
    }

    [JsonIgnore]
    public int Weight
    {
        get => weightAndroid;
        set => weightAndroid = value;
    }

    [JsonIgnore]
    public int Percent
    {
        get => percentAndroid;
        set => percentAndroid = value;
    }
}
