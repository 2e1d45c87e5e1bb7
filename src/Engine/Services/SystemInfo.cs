using System.Security.Cryptography;
using System.Text;

namespace Spindrome.Engine;

/// <summary>Device facts.</summary>
public static class SystemInfo
{
    private const string IdFileName = "device-id";
    private static string? deviceId;

    /// <summary>
    /// Stable for this machine and user. The machine id is only ever used keyed and hashed, never sent as it is;
    /// without one, a random id is kept in the data folder.
    /// </summary>
    public static string deviceUniqueIdentifier => deviceId ??= ComputeDeviceId();

    private static string ComputeDeviceId()
    {
        var machine = ReadMachineId() ?? StoredRandomId();
        var material = Encoding.UTF8.GetBytes(machine + "\n" + Environment.UserName);
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes("spindrome device id"), material);
        return Convert.ToHexStringLower(digest, 0, 20);
    }

    private static string? ReadMachineId()
    {
        foreach (var path in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
        {
            try
            {
                var id = File.ReadAllText(path).Trim();
                if (id.Length > 0)
                {
                    return id;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Try the next place.
            }
        }

        return null;
    }

    private static string StoredRandomId()
    {
        var path = Path.Combine(Application.persistentDataPath, IdFileName);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length > 0)
                {
                    return stored;
                }
            }

            var created = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            File.WriteAllText(path, created);
            return created;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The device id could not be stored: " + e.Message);
            return Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        }
    }

    internal static void ResetProcessState() => deviceId = null;
}
