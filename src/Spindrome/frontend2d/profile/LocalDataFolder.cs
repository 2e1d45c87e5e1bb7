using Spindrome.Engine;

namespace Spindrome.Frontend2D.Profile;

/// <summary>A folder of the app's own under the persistent data path, created on demand.</summary>
internal static class LocalDataFolder
{
    /// <summary>Always under the user's persistent data path: the install folder is often read-only and shared.</summary>
    internal static string Get(string folderName)
    {
        var path = Application.persistentDataPath + "/" + folderName + "/";
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not create the local data folder " + path + ": " + e.Message);
        }

        return path;
    }
}
