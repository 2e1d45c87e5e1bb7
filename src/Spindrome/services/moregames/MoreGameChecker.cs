using System.Collections;
using System.Text;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Services.MoreGames;

/// <summary>
/// Keeps the local copy of the publisher's cross-promotion list current: once per process it compares the server's
/// checksum text with the one stored beside the list, and downloads the list only when they differ.
/// </summary>
public sealed class MoreGameChecker : Behaviour
{
    private const string FolderName = "moregame";

    private static string? LocalPath;
    private static string? appleUrlValue;
    private static string? appleMd5UrlValue;
    private static bool initialized;

    /// <summary>A usable list is stored locally.</summary>
    public static bool HasGames { get; internal set; }

    /// <summary>The list's address.</summary>
    public static string appleUrl => appleUrlValue ??= PwGlobals.MORE_GAME_URL;

    /// <summary>The address of the list's checksum text.</summary>
    public static string appleMd5Url => appleMd5UrlValue ??= PwGlobals.MORE_GAME_MD5_URL;

    /// <summary>The names of the files this checker writes; nothing else may be stored under them.</summary>
    internal static string ListFileName => AddressFileName.Of(appleUrl);

    internal static string ChecksumFileName => AddressFileName.Of(appleMd5Url);

    public override void Awake()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        HasGames = false;
        LocalPath = Path.Combine(PwGlobals.GetLocalDataPath(), FolderName);
        try
        {
            Directory.CreateDirectory(LocalPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not create the folder " + LocalPath + ": " + e.Message);
        }

        StartCoroutine(Check());
        GameObject.DontDestroyOnLoad(gameObject);
    }

    /// <summary>The cross-promotion folder; absent until a checker has woken.</summary>
    public static string? GetLocalPath()
    {
        if (LocalPath == null)
        {
            Debug.LogError("You need use 'MoreGameChecker' to check first!");
        }

        return LocalPath;
    }

    /// <summary>The full path of the stored list; absent until a checker has woken.</summary>
    public static string? GetLocalApple()
    {
        var folder = GetLocalPath();
        return folder == null ? null : Path.Combine(folder, ListFileName);
    }

    private static IEnumerator Check()
    {
        var folder = LocalPath!;
        var listPath = Path.Combine(folder, ListFileName);
        var checksumPath = Path.Combine(folder, ChecksumFileName);
        var localAppleExist = File.Exists(listPath);
        var localChecksum = localAppleExist && File.Exists(checksumPath) ? ReadText(checksumPath) : "";

        byte[] checksum;
        using (var checksumRequest = WebRequest.Get(appleMd5Url))
        {
            yield return checksumRequest.SendWebRequest();
            if (!string.IsNullOrEmpty(checksumRequest.error))
            {
                if (localAppleExist)
                {
                    HasGames = true;
                }

                Debug.Log("check md5 failed: " + checksumRequest.error);
                yield break;
            }

            if (string.Equals(checksumRequest.text, localChecksum, StringComparison.Ordinal))
            {
                HasGames = true;
                Debug.Log("allreay the latest! No need to update!");
                yield break;
            }

            checksum = checksumRequest.bytes!;
        }

        using (var listRequest = WebRequest.Get(appleUrl))
        {
            yield return listRequest.SendWebRequest();
            if (string.IsNullOrEmpty(listRequest.error) && StoreList(folder, listRequest.bytes!))
            {
                HasGames = true;
                if (FileStep(ChecksumFileName, () => AtomicFile.Write(folder, ChecksumFileName, checksum)))
                {
                    Debug.Log("MoreGame check done!");
                }
            }
        }

        if (localAppleExist)
        {
            HasGames = true;
        }
    }

    /// <summary>
    /// The old checksum goes before the list is replaced and the new one is written after it, each file by temporary
    /// file and rename: an interrupted update leaves a list without a checksum, which the next launch downloads again,
    /// never a list that a checksum claims to be complete.
    /// </summary>
    private static bool StoreList(string folder, byte[] list) =>
        FileStep(ChecksumFileName, () => File.Delete(Path.Combine(folder, ChecksumFileName)))
        && FileStep(ListFileName, () => AtomicFile.Write(folder, ListFileName, list));

    /// <summary>Runs one change of a stored file; a failure is logged and reported as false.</summary>
    private static bool FileStep(string fileName, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The MoreGame file " + fileName + " could not be stored: " + e.Message);
            return false;
        }
    }

    /// <summary>Read byte for byte as the reply is decoded, so a stored checksum equals the reply it came from.</summary>
    private static string ReadText(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The stored MoreGame checksum could not be read: " + e.Message);
            return "";
        }
    }

    internal static void ResetProcessState()
    {
        LocalPath = null;
        appleUrlValue = null;
        appleMd5UrlValue = null;
        initialized = false;
        HasGames = false;
    }
}
