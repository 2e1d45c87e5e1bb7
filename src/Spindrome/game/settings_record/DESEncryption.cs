using System.Security.Cryptography;
using System.Text;

namespace Spindrome.Game.SettingsRecord;

/// <summary>
/// DES-CBC with PKCS#7 padding; the key comes from PBKDF2-HMAC-SHA1 over the password with the random IV as salt.
/// Stored as Base64 of the IV followed by the ciphertext.
/// </summary>
public sealed class DESEncryption : IEncryption
{
    public const int Iterations = 1000;

    private const int BlockSize = 8;

    /// <summary>Loads the system's cipher library and runs both ways through it on another thread, so the first
    /// record read at start-up finds them ready.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        var encryption = new DESEncryption();
        encryption.TryDecrypt(encryption.Encrypt(" ", "warm-up"), "warm-up", out _);
    });

    public string Encrypt(string plainText, string password)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        ArgumentException.ThrowIfNullOrEmpty(password);

        using var des = DES.Create();
        byte[] iv;
        byte[] key;
        do
        {
            // A weak key is refused by the cipher; a fresh IV (and salt) gives another key.
            iv = RandomNumberGenerator.GetBytes(BlockSize);
            key = DeriveKey(password, iv);
        }
        while (DES.IsWeakKey(key) || DES.IsSemiWeakKey(key));

        des.Key = key;
        var cipher = des.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv, PaddingMode.PKCS7);
        var stored = new byte[BlockSize + cipher.Length];
        iv.CopyTo(stored, 0);
        cipher.CopyTo(stored, BlockSize);
        return Convert.ToBase64String(stored);
    }

    public bool TryDecrypt(string cipherText, string password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password))
        {
            return false;
        }

        try
        {
            var stored = Convert.FromBase64String(cipherText);
            if (stored.Length < BlockSize)
            {
                throw new CryptographicException("The stored text is shorter than its IV.");
            }

            var iv = stored.AsSpan(0, BlockSize).ToArray();
            using var des = DES.Create();
            des.Key = DeriveKey(password, iv);
            var plain = des.DecryptCbc(stored.AsSpan(BlockSize), iv, PaddingMode.PKCS7);
            using var reader = new StreamReader(new MemoryStream(plain), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            plainText = reader.ReadToEnd();
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            // Only the kind of failure: never the text or the password.
            Console.WriteLine("DESEncryption: decryption failed (" + e.GetType().Name + ")");
            return false;
        }
    }

    private static byte[] DeriveKey(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA1, BlockSize);
}
