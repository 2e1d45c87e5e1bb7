/*
 * Init must run first: it creates the cipher and, given a password, writes a default record if
 * none exists and loads the stored one through OpenChannel. After that GetInt and SetInt touch
 * only current_values, and changes last beyond the process only once WriteChannel encrypts and
 * saves the whole array. The text form is the integers joined by the separator, in slot order, so
 * the position of a value is its key.
 */
using System.Globalization;
using Spindrome.Engine;

namespace Spindrome.Game.SettingsRecord;

/// <summary>
/// The settings record: 15 integers kept in memory and stored whole, encrypted, under one preferences key.
/// </summary>
public static class SecurePlayerPrefs
{
    public const int number_of_fileds = 15;
    public const string KEY = "Audio_Level";
    public const char separator = '_';

    /// <summary>The configuration value holding the record's password.</summary>
    internal const string PasswordSetting = "SETTINGS_RECORD_PASSWORD";

    /// <summary>
    /// Slots 0 (volume) and 6 (bar) start at 1, the rest at 0. The length must match
    /// number_of_fileds.
    /// </summary>
    private static readonly int[] DefaultRecord = [1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0];

    public static IEncryption? desEncryption;
    public static int[] current_values = new int[number_of_fileds];

    private static string PASSWORD => Configuration.Get(PasswordSetting) ?? "";

    public static void Init()
    {
        desEncryption = new DESEncryption();
        if (!PasswordConfigured())
        {
            // Settings still work in memory for this session, starting from the defaults.
            DefaultRecord.CopyTo(current_values, 0);
            return;
        }

        if (!PlayerPrefs.HasKey(KEY))
        {
            PlayerPrefs.SetString(KEY, desEncryption.Encrypt(RecordText(DefaultRecord), PASSWORD));
            PlayerPrefs.Save();
        }

        OpenChannel();
    }

    public static void OpenChannel()
    {
        var encryption = desEncryption ?? throw new InvalidOperationException("SecurePlayerPrefs.Init has not run.");
        // Parsing fills a separate array because TryParseRecord may fail halfway; current_values
        // then never holds a mix of old and new slots.
        var loaded = new int[number_of_fileds];
        if (!encryption.TryDecrypt(PlayerPrefs.GetString(KEY, ""), PASSWORD, out var plainText)
            || !TryParseRecord(plainText, loaded))
        {
            // The stored text stays as it is until the next WriteChannel replaces it.
            Debug.LogWarning("The stored settings record could not be read; the default settings are used.");
            DefaultRecord.CopyTo(current_values, 0);
            return;
        }

        loaded.CopyTo(current_values, 0);
    }

    public static void WriteChannel()
    {
        var encryption = desEncryption ?? throw new InvalidOperationException("SecurePlayerPrefs.Init has not run.");
        if (!PasswordConfigured())
        {
            return;
        }

        // Encrypt draws a fresh IV each time, so equal values give different stored texts; compare
        // records only after decryption.
        PlayerPrefs.SetString(KEY, encryption.Encrypt(RecordText(current_values), PASSWORD));
        PlayerPrefs.Save();
    }

    public static int GetInt(Keys key_index) => current_values[Slot(key_index)];

    public static void SetInt(Keys key_index, int value) => current_values[Slot(key_index)] = value;

    internal static string RecordText(int[] values) =>
        string.Join(separator, values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Reads the first 15 parts as decimal integers; parts after them are ignored.</summary>
    internal static bool TryParseRecord(string text, int[] values)
    {
        var parts = text.Split(separator);
        if (parts.Length < number_of_fileds)
        {
            return false;
        }

        for (var i = 0; i < number_of_fileds; i++)
        {
            // Only digits with an optional leading sign pass: "-5" is read, while " 5", "1,000" or
            // a number beyond the int range rejects the record, leaving earlier slots already
            // filled.
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Without the password nothing is stored, so a record written under it is never overwritten.</summary>
    private static bool PasswordConfigured()
    {
        if (PASSWORD.Length > 0)
        {
            return true;
        }

        Debug.LogError("The settings record password is not configured (" + PasswordSetting + "); settings are not stored.");
        return false;
    }

    private static int Slot(Keys key_index)
    {
        var slot = (int)key_index;
        // The cast turns a negative slot into a huge number (-1 becomes 4294967295), so one
        // comparison rejects both ends. Unnamed slots 12 to 14 pass.
        if ((uint)slot >= number_of_fileds)
        {
            throw new ArgumentOutOfRangeException(nameof(key_index), key_index, "The settings record has slots 0 to 14.");
        }

        return slot;
    }

    internal static void ResetProcessState()
    {
        // Afterwards OpenChannel and WriteChannel throw until Init runs again, and GetInt gives 0
        // for each slot, not the defaults.
        desEncryption = null;
        current_values = new int[number_of_fileds];
    }
}
