using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>Downloads a text file in a timed routine.</summary>
public static class FileLoader
{
    /// <summary>Fetches <paramref name="url"/>; <paramref name="onLoaded"/> receives the text on success, a failure is logged.</summary>
    public static IEnumerator<object?> LoadText(string url, Action<string> onLoaded)
    {
        using var request = WebRequest.Get(url);
        yield return request.SendWebRequest();
        if (request.error != null)
        {
            Debug.LogWarning("Download failed: " + request.error);
            yield break;
        }

        onLoaded(request.text ?? string.Empty);
    }
}
