/*
 * Turns a hexadecimal setting into readable text in two stages. FromSetting parses the hex before
 * the object is built; RawValue runs Decode at the first read and keeps the result in mRawVal. The
 * key is fetched from the settings for each non-empty Decode, so it must match the one used for
 * scrambling.
 */
using System.Globalization;
using Spindrome.Engine;

namespace Spindrome.Services.Plugin;

/// <summary>A configuration text kept as bytes scrambled with a one-byte XOR, decoded on first use.</summary>
public sealed class EncryptBytes
{
    public byte[]? mEncryptVal;
    public string? mRawVal;

    public EncryptBytes(byte[]? encryptVal, string? rawVal)
    {
        mEncryptVal = encryptVal;
        mRawVal = rawVal;
    }

    public string RawValue
    {
        get
        {
            // A non-empty text given to the constructor wins over the bytes. An empty result does
            // not count as cached and is worked out again at the next read.
            if (string.IsNullOrEmpty(mRawVal))
            {
                mRawVal = Decode(mEncryptVal);
            }

            return mRawVal;
        }
    }

    public static string Decode(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0)
        {
            return "";
        }

        var key = Key();
        var units = new char[bytes.Length];
        for (var i = 0; i < bytes.Length; i++)
        {
            // Each byte becomes one character from 0 to 255, so multi-byte encodings are not
            // reassembled.
            units[i] = (char)(byte)(bytes[i] ^ key);
        }

        return new string(units);
    }

    /// <summary>The scrambled bytes of a setting written as hexadecimal text; empty when missing or malformed.</summary>
    internal static byte[] FromSetting(string name)
    {
        try
        {
            return Convert.FromHexString(RequiredSetting.Get(name));
        }
        catch (FormatException)
        {
            Debug.LogWarning("Setting " + name + " is not hexadecimal text.");
            return [];
        }
    }

    private static byte Key()
    {
        var text = RequiredSetting.Get("SCRAMBLE_KEY");
        if (byte.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var key))
        {
            return key;
        }

        Debug.LogWarning("Setting SCRAMBLE_KEY is not a number from 0 to 255.");
        return 0;
    }
}
