using System.Net;

namespace Spindrome.Engine;

/// <summary>Fetches one address in the background; every failure becomes an error text, nothing is thrown.</summary>
internal static class WebFetcher
{
    internal const int MaxBodyBytes = 16 * 1024 * 1024;

    /// <summary>As many hops as a browser follows.</summary>
    internal const int MaxRedirects = 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        // Redirects are followed here, so that one to another scheme or a loop becomes an error text.
        AllowAutoRedirect = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    internal static async Task<WebResult> FetchAsync(string? url, TimeSpan timeout, CancellationToken released)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return WebResult.Failed("Malformed URL: the address is empty");
        }

        // A bare path parses as a file address on some systems; only a written scheme makes an address.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || !url.TrimStart().StartsWith(uri.Scheme + ":", StringComparison.OrdinalIgnoreCase))
        {
            return WebResult.Failed("Malformed URL");
        }

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(released);
        deadline.CancelAfter(timeout);
        try
        {
            return uri.Scheme switch
            {
                "http" or "https" => await FetchHttpAsync(uri, deadline.Token).ConfigureAwait(false),
                "file" => await ReadFileAsync(uri, deadline.Token).ConfigureAwait(false),
                _ => WebResult.Failed("Unsupported URL scheme: " + uri.Scheme),
            };
        }
        catch (OperationCanceledException)
        {
            return WebResult.Failed(released.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (HttpRequestException e)
        {
            return WebResult.Failed(Describe(e));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return WebResult.Failed(e is FileNotFoundException or DirectoryNotFoundException
                ? "Cannot open file: not found"
                : "Cannot read: " + e.GetType().Name);
        }
    }

    private static async Task<WebResult> FetchHttpAsync(Uri uri, CancellationToken token)
    {
        for (var hops = 0; ; hops++)
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var status = (long)response.StatusCode;
            if (status is >= 300 and < 400 && response.Headers.Location is { } location)
            {
                if (hops == MaxRedirects)
                {
                    return WebResult.Failed($"Too many redirects (more than {MaxRedirects})", status);
                }

                if (!Uri.TryCreate(uri, location, out var next))
                {
                    return WebResult.Failed("Malformed redirect address", status);
                }

                if (next.Scheme is not ("http" or "https"))
                {
                    return WebResult.Failed("Redirect to an unsupported URL scheme: " + next.Scheme, status);
                }

                uri = next;
                continue;
            }

            return await ReadResponseAsync(response, status, token).ConfigureAwait(false);
        }
    }

    private static async Task<WebResult> ReadResponseAsync(HttpResponseMessage response, long status, CancellationToken token)
    {
        if (response.Content.Headers.ContentLength > MaxBodyBytes)
        {
            return WebResult.Failed(TooLarge, status);
        }

        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var bytes = await ReadCappedAsync(body, token).ConfigureAwait(false);
        if (bytes == null)
        {
            return WebResult.Failed(TooLarge, status);
        }

        // Only a 2xx answer is the resource; any other final status (a redirect without an address too) is an error.
        var error = status is < 200 or >= 300
            ? "HTTP/" + response.Version.ToString(2) + " " + status + " " + response.ReasonPhrase
            : null;
        return new WebResult(error, bytes, status);
    }

    private static async Task<WebResult> ReadFileAsync(Uri uri, CancellationToken token)
    {
        var file = new FileInfo(uri.LocalPath);
        if (!file.Exists)
        {
            return WebResult.Failed("Cannot open file: not found");
        }

        if (file.Length > MaxBodyBytes)
        {
            return WebResult.Failed(TooLarge);
        }

        await using var stream = file.OpenRead();
        var bytes = await ReadCappedAsync(stream, token).ConfigureAwait(false);
        return bytes == null ? WebResult.Failed(TooLarge) : new WebResult(null, bytes, 0);
    }

    /// <summary>The whole stream, or null once it runs past the limit.</summary>
    private static async Task<byte[]?> ReadCappedAsync(Stream stream, CancellationToken token)
    {
        using var copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (copy.Length + read > MaxBodyBytes)
            {
                return null;
            }

            copy.Write(buffer, 0, read);
        }

        return copy.ToArray();
    }

    private static string Describe(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => "Cannot resolve destination host",
        HttpRequestError.ConnectionError => "Cannot connect to destination host",
        HttpRequestError.SecureConnectionError => "SSL connection error",
        _ => "Network error (" + e.HttpRequestError + ")",
    };

    private const string TooLarge = "Response body is larger than 16 MiB";
}
