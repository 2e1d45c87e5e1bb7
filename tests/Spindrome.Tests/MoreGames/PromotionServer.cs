using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.MoreGames;

/// <summary>The publisher's server on 127.0.0.1: answers the paths a test gives it (404 elsewhere) and records the
/// path of every request in the order they arrived.</summary>
internal sealed class PromotionServer : IDisposable
{
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requested = new();
    private readonly LocalHttpServer http;

    public PromotionServer() => http = new LocalHttpServer(AnswerAsync);

    /// <summary>The paths asked for so far, in arrival order.</summary>
    public IReadOnlyList<string> requests => [.. requested];

    public string Url(string path) => http.Url(path);

    /// <summary>Answers <paramref name="path"/> with this body from now on (replacing an earlier answer).</summary>
    public void Serve(string path, byte[] body, int status = 200) => routes[path] = (status, body);

    public void Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    public void Dispose() => http.Dispose();

    private async Task AnswerAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var path = context.Request.Url!.AbsolutePath;
        requested.Enqueue(path);
        var (status, body) = routes.TryGetValue(path, out var route) ? route : (404, Encoding.UTF8.GetBytes("no such page"));
        await LocalHttpServer.WriteAsync(context.Response, status, body);
    }
}
