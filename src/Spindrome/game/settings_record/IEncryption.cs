namespace Spindrome.Game.SettingsRecord;

/// <summary>The cipher of the settings record.</summary>
public interface IEncryption
{
    string Encrypt(string plainText, string password);

    bool TryDecrypt(string cipherText, string password, out string plainText);
}
