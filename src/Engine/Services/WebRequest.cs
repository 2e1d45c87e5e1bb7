using System.Net;
using System.Text;

namespace Spindrome.Engine;

/// <summary>
/// An asynchronous GET (http, https, file). The work runs in the background; the outcome becomes visible
/// (isDone, error, text, bytes, texture) only when the frame loop polls, so routines and Update see it on the main thread.
/// </summary>
public sealed class WebRequest : IDisposable
{
    internal static readonly TimeSpan StandardTimeout = TimeSpan.FromSeconds(15);

    /// <summary>The timeout of requests that set none; tests shorten it.</summary>
    internal static TimeSpan defaultTimeout = StandardTimeout;

    private static readonly List<WebRequest> Running = new();

    private readonly CancellationTokenSource released = new();
    private AsyncOperation? operation;
    private Task<WebResult>? work;
    private WebResult? result;
    private string? decodedText;
    private Texture2D? decodedTexture;
    private bool textureDecoded;

    private WebRequest(string url)
    {
        this.url = url;
    }

    public string url { get; }

    /// <summary>Seconds; 0 means the default of 15 seconds.</summary>
    public int timeout { get; set; }

    public bool isDone => result != null;

    /// <summary>Null on success, else what went wrong.</summary>
    public string? error => result?.Error;

    public long responseCode => result?.ResponseCode ?? 0;

    public byte[]? bytes => result?.Bytes;

    /// <summary>The body as UTF-8 text; empty until done.</summary>
    public string text => result == null ? "" : decodedText ??= Encoding.UTF8.GetString(result.Bytes);

    /// <summary>The body decoded as a PNG picture; null when it is not one.</summary>
    public Texture2D? texture
    {
        get
        {
            if (result != null && !textureDecoded)
            {
                textureDecoded = true;
                var picture = new Texture2D(1, 1);
                decodedTexture = picture.LoadImage(result.Bytes) ? picture : null;
            }

            return decodedTexture;
        }
    }

    /// <summary>Whether the background work has ended, whether or not the loop has polled it yet.</summary>
    internal bool finishedInBackground => work?.IsCompleted == true;

    public static WebRequest Get(string url) => new(url);

    /// <summary>Escapes a text for use in a query: space as "+", other reserved characters as %XX.</summary>
    public static string EscapeURL(string s) => WebUtility.UrlEncode(s ?? "");

    /// <summary>Starts the request once; later calls return the same operation.</summary>
    public AsyncOperation SendWebRequest()
    {
        if (operation == null)
        {
            var limit = timeout > 0 ? TimeSpan.FromSeconds(timeout) : defaultTimeout;
            work = Task.Run(() => WebFetcher.FetchAsync(url, limit, released.Token));
            operation = new AsyncOperation();
            Running.Add(this);
        }

        return operation;
    }

    public void Dispose() => released.Cancel();

    /// <summary>
    /// The loop calls this once per frame on the main thread: requests whose background work has finished
    /// take their results and complete their operations.
    /// </summary>
    internal static void PollCompleted()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var request = Running[i];
            if (!request.work!.IsCompleted)
            {
                continue;
            }

            request.result = request.work.IsCompletedSuccessfully ? request.work.Result : WebResult.Failed("Request failed");
            request.operation!.Complete();
            Running.RemoveAt(i--);
        }
    }

    internal static void ResetProcessState()
    {
        foreach (var request in Running)
        {
            request.released.Cancel();
        }

        Running.Clear();
        defaultTimeout = StandardTimeout;
    }
}
