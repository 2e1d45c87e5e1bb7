/*
 * Reads five scrambled settings into EncryptBytes entries behind one shared instance. The first
 * use of Instance runs the field initialisers, which fetch and hex-parse each setting. The XOR
 * decoding waits until a caller reads an entry's RawValue.
 */
namespace Spindrome.Services.Plugin;

/// <summary>Scrambled identifiers of an ad account, its units and a game.</summary>
public sealed class AdConf
{
    private static AdConf? instance;

    public readonly EncryptBytes appId = new(EncryptBytes.FromSetting("ADCONF_APP_ID"), null);
    public readonly EncryptBytes adBarUnitId = new(EncryptBytes.FromSetting("ADCONF_BAR_UNIT_ID"), null);
    public readonly EncryptBytes adInterstitialUnitId = new(EncryptBytes.FromSetting("ADCONF_INTERSTITIAL_UNIT_ID"), null);
    public readonly EncryptBytes adRewardVideoUnitId = new(EncryptBytes.FromSetting("ADCONF_REWARD_VIDEO_UNIT_ID"), null);
    public readonly EncryptBytes gameId = new(EncryptBytes.FromSetting("ADCONF_GAME_ID"), null);

    private AdConf()
    {
    }

    public static AdConf Instance => instance ??= new AdConf();

    internal static void ResetProcessState() => instance = null;
}
