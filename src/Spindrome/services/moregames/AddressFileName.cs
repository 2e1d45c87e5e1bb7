namespace Spindrome.Services.MoreGames;

/// <summary>The name a downloaded file is stored under: the last path part of its address.</summary>
internal static class AddressFileName
{
    /// <summary>The text after the address's last "/" (the whole text when it has none).</summary>
    internal static string Of(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            return "";
        }

        return address[(address.LastIndexOf('/') + 1)..];
    }
}
