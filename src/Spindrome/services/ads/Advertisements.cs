/*
 * Sets up the ad networks and keeps the lists from which shows pick one. Initialize starts a
 * routine that stores consent, loads the settings, creates and initialises an adapter per enabled
 * network, and builds the sorted lists through ApplySettings. An external order may arrive later;
 * ApplyExternalOrder then replaces the mediation settings and sorts again. The singleton, the
 * initialization latches and the frequency values are static, so they outlive a single component,
 * while the lists belong to the instance.
 */
using System.Globalization;
using Spindrome.Engine;
using Random = Spindrome.Engine.Random;

namespace NorvikMobileAds;

/// <summary>
/// The ad-mediation manager: one adapter per enabled network, per ad type the ordered list of networks serving
/// it, the frequency rules, and the choice of a network by order or by weight.
/// </summary>
public sealed partial class Advertisements : Behaviour
{
    public const string userConsent = "UserConsent";
    public const string ccpaConsent = "CcpaConsent";
    public const string removeAds = "RemoveAds";

    private const string NotConfigured = "Norvik Ads Plugin is not properly configured. Go to Window->Norvik->Ads to set up the plugin. See the documentation";
    private const float MinSecondsBetweenInterstitials = 50f;

    /// <summary>
    /// The three chances are percentages compared with a draw from Random.Range(0, 100), so a
    /// larger value shows ads more often.
    /// </summary>
    public static int s_showAdBar = 15;
    public static int s_showInterstitial = 75;
    public static int s_showVideo = 10;
    /// <summary>
    /// Holds banners back in CanShowBanner until OpenBannerGate sets it, one frame after the
    /// configuration step.
    /// </summary>
    public static bool s_bRequireFinsihed;
    /// <summary>
    /// A request flag: the next Update clears it and hides the banner, and loads no new one.
    /// </summary>
    public static bool bRefreshBanner;

    private static Advertisements? instance;
    private static bool initialized;
    /// <summary>
    /// Latch that lets the banner-gate routine start just once until ResetProcessState clears it.
    /// </summary>
    private static bool requireConfig;
    internal static GameObject? go;

    /// <summary>
    /// Filled in enum order during initialization; that order decides between equal keys in Sorted.
    /// </summary>
    public List<Advertiser> allAdvertisers = [];
    /// <summary>
    /// This list and the next two are subsets of allAdvertisers that ApplySettings replaces as a
    /// whole, so do not hold on to a list across a settings change.
    /// </summary>
    public List<Advertiser> bannerAdvertisers = [];
    public List<Advertiser> interstitialAdvertisers = [];
    public List<Advertiser> rewardedAdvertisers = [];
    public SupportedMediation bannerMediation;
    public SupportedMediation interstitialMediation;
    public SupportedMediation rewardedMediation;
    public bool isBannerOnScreen;
    /// <summary>
    /// Tells BannerDisplayResult to stop trying further networks after a failed load;
    /// StartBannerLoads clears it.
    /// </summary>
    public bool hideBanners;
    public bool debug;
    public AdSettings? adSettings;

    /// <summary>The manager, created with its holder object "MobieAdsScripts" on first use.</summary>
    public static Advertisements Instance
    {
        get
        {
            if (instance == null)
            {
                go = new GameObject("MobieAdsScripts");
                GameObject.DontDestroyOnLoad(go);
                instance = go.AddComponent<Advertisements>();
            }

            return instance;
        }
    }

    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // Set before the routine starts, so a repeated call returns early and cannot add a second
        // set of adapters.
        initialized = true;
        StartCoroutine(InitializeRoutine());
    }

    private IEnumerator<object?> InitializeRoutine()
    {
        // Must come before the adapters are initialised, because InitializeAds is given the
        // consent read back from PlayerPrefs. The adapter list is still empty on this first run,
        // so no UpdateConsent call is made.
        SetUserConsent(true);
        ContinueInitialization();
        yield return null;
    }

    private void ContinueInitialization()
    {
        adSettings = AdSettingsReader.Load();
        if (adSettings == null)
        {
            Debug.LogError(NotConfigured);
            return;
        }

        bannerMediation = adSettings.bannerMediation;
        interstitialMediation = adSettings.interstitialMediation;
        rewardedMediation = adSettings.rewardedMediation;
        // Has to be set before InitializeAds, where the working adapters copy it from Instance.
        debug = adSettings.debugMode;
        initialized = true;

        foreach (var network in Enum.GetValues<SupportedAdvertisers>())
        {
            // A network that is missing from the settings or has useSDK off gets no adapter and so
            // enters none of the lists.
            var settings = adSettings.advertiserSettings.Find(a => a.advertiser == network);
            if (settings is { useSDK: true })
            {
                var adapter = AdapterFactory.Add(gameObject, network);
                allAdvertisers.Add(new Advertiser(adapter, network, adSettings.GetAdvertiserSettings(network), adSettings.GetPlaftormSettings(network)));
            }
        }

        foreach (var advertiser in allAdvertisers)
        {
            advertiser.advertiserScript.InitializeAds(GetUserConsent(), GetCCPAConsent(), advertiser.platformSettings);
        }

        // Needs the filled allAdvertisers and the mediation modes set above; until it runs, the
        // three lists are empty and no network can be chosen.
        ApplySettings();
        LoadExternalOrder(adSettings.externalFileUrl);
        RequireOnlineConfig();
    }

    /// <summary>The configuration step: nothing is fetched, the banner gate opens on the next frame.</summary>
    public void RequireOnlineConfig()
    {
        s_bRequireFinsihed = false;
        if (!requireConfig)
        {
            requireConfig = true;
            StartCoroutine(OpenBannerGate());
        }
    }

    private static IEnumerator<object?> OpenBannerGate()
    {
        yield return null;
        s_bRequireFinsihed = true;
    }

    public void ApplySettings()
    {
        bannerAdvertisers = Sorted(SupportedAdTypes.Banner, bannerMediation);
        interstitialAdvertisers = Sorted(SupportedAdTypes.Interstitial, interstitialMediation);
        rewardedAdvertisers = Sorted(SupportedAdTypes.Rewarded, rewardedMediation);
    }

    /// <summary>
    /// Builds one ad type's list: lowest Order first under order mediation, otherwise highest
    /// Weight first. With weights A 30, B 70 and C 0, the result is B, A.
    /// </summary>
    private List<Advertiser> Sorted(SupportedAdTypes type, SupportedMediation mediation)
    {
        var list = new List<(Advertiser advertiser, int key)>();
        foreach (var advertiser in allAdvertisers)
        {
            var settings = Mediation.TypeSettings(advertiser, type);
            if (settings == null)
            {
                continue;
            }

            var value = mediation == SupportedMediation.OrderMediation ? settings.Order : settings.Weight;
            if (type == SupportedAdTypes.Interstitial && mediation == SupportedMediation.OrderMediation)
            {
                Debug.Log(value.ToString(CultureInfo.InvariantCulture));
            }

            // Zero means the network does not serve this ad type, in either mode.
            if (value != 0)
            {
                list.Add((advertiser, value));
            }
        }

        // OrderBy is stable: equal keys keep the networks' order.
        var sorted = mediation == SupportedMediation.OrderMediation
            ? list.OrderBy(e => e.key)
            : list.OrderByDescending(e => e.key);
        return sorted.Select(e => e.advertiser).ToList();
    }

    private void LoadExternalOrder(string url)
    {
        // The prefix test is case-sensitive and also lets https through. With another or an empty
        // value nothing is fetched and the order from the local settings stays.
        if (!string.IsNullOrEmpty(url) && (url.StartsWith("http", StringComparison.Ordinal) || url.StartsWith("file", StringComparison.Ordinal)))
        {
            StartCoroutine(FileLoader.LoadText(url, ApplyExternalOrder));
        }
    }

    private void ApplyExternalOrder(string text)
    {
        var order = AdSettingsReader.ParseOrder(text);
        // Text that yields no order leaves the current modes and lists untouched.
        if (order == null)
        {
            return;
        }

        Debug.Log(order.interstitialMediation.ToString());
        bannerMediation = order.bannerMediation;
        interstitialMediation = order.interstitialMediation;
        rewardedMediation = order.rewardedMediation;
        foreach (var advertiser in allAdvertisers)
        {
            var entry = order.advertisers.Find(m => m.advertiser == advertiser.advertiser);
            // A network absent from the downloaded order keeps its earlier mediation settings.
            if (entry != null)
            {
                advertiser.mediationSettings = entry;
            }
        }

        // The lists were sorted with the old settings, so the new modes and entries take effect
        // only through this rebuild.
        ApplySettings();
    }

    public override void Update()
    {
        if (bRefreshBanner)
        {
            bRefreshBanner = false;
            HideBanner();
        }
    }

    public override void OnDestroy()
    {
        // Guards the singleton: destroying some other copy must not clear the live one. Once
        // cleared, the next Instance access creates a new holder object.
        if (instance == this)
        {
            instance = null;
        }
    }

    // Consent

    public void SetUserConsent(bool accept) => StoreConsent(userConsent, accept);

    public void SetCCPAConsent(bool accept) => StoreConsent(ccpaConsent, accept);

    private void StoreConsent(string key, bool accept)
    {
        PlayerPrefs.SetInt(key, accept ? (int)UserConsent.Accept : (int)UserConsent.Deny);
        // Before initialization the stored value is enough, since InitializeAds reads it later.
        // Afterwards each adapter gets both consents, whichever of them changed.
        if (initialized)
        {
            foreach (var advertiser in allAdvertisers)
            {
                advertiser.advertiserScript.UpdateConsent(GetUserConsent(), GetCCPAConsent());
            }
        }
    }

    public UserConsent GetUserConsent() => StoredConsent(userConsent);

    public UserConsent GetCCPAConsent() => StoredConsent(ccpaConsent);

    public bool UserConsentWasSet() => PlayerPrefs.HasKey(userConsent);

    public bool CCPAConsentWasSet() => PlayerPrefs.HasKey(ccpaConsent);

    private static UserConsent StoredConsent(string key)
    {
        if (!PlayerPrefs.HasKey(key))
        {
            return UserConsent.Unset;
        }

        var value = PlayerPrefs.GetInt(key);
        // A stored number that UserConsent does not define counts as Unset, the same as a missing
        // key.
        return Enum.IsDefined((UserConsent)value) ? (UserConsent)value : UserConsent.Unset;
    }

    public void RemoveAds(bool remove)
    {
    }

    public bool CanShowAds() => true;

    /// <summary>
    /// Puts the static fields back to their declared starting values, so a changed default must be
    /// changed here too. It does not destroy the holder object.
    /// </summary>
    internal static void ResetProcessState()
    {
        instance = null;
        initialized = false;
        requireConfig = false;
        go = null;
        s_showAdBar = 15;
        s_showInterstitial = 75;
        s_showVideo = 10;
        s_bRequireFinsihed = false;
        bRefreshBanner = false;
    }
}
