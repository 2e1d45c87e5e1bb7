/*
 * Holds one scrambled setting behind a lazily created instance; the setting is fetched at the
 * first use of Instance and decoded when RawValue is read.
 */
namespace Spindrome.Services.Plugin;

/// <summary>A scrambled sample text.</summary>
public sealed class ConstStringConf
{
    private static ConstStringConf? instance;

    public readonly EncryptBytes sample = new(EncryptBytes.FromSetting("CONSTSTRING_SAMPLE"), null);

    private ConstStringConf()
    {
    }

    public static ConstStringConf Instance => instance ??= new ConstStringConf();

    internal static void ResetProcessState() => instance = null;
}
