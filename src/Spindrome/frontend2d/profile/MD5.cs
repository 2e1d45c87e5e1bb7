/*
 * Text is hashed as its UTF-8 bytes, and the salted variant builds on the same plain digest.
 */
using System.Text;
using Spindrome.Services.Plugin;

namespace Spindrome.Frontend2D.Profile;

/// <summary>MD5 digests as lower-case hexadecimal text.</summary>
public static class MD5
{
    public static string MD5Sum(string text) => MD5Sum(Encoding.UTF8.GetBytes(text));

    public static string MD5Sum(byte[] bytes) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));

    public static string Reverse(string text)
    {
        var units = text.ToCharArray();
        Array.Reverse(units);
        return new string(units);
    }

    /// <summary>
    /// For "ab" the digest covers "abba" followed by the configured salt; null returns null before
    /// the setting is read.
    /// </summary>
    public static string? MD5Encode(string? text) =>
        text == null ? null : MD5Sum(text + Reverse(text) + RequiredSetting.Get("MD5_SALT"));
}
