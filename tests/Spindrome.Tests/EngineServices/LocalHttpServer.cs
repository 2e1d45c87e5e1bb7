using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Spindrome.Tests.EngineServices;

/// <summary>An HttpListener on 127.0.0.1 serving a few fixed routes to the web request tests, and any routes a test
/// adds; it records the path of every request in the order they arrived.</summary>
internal sealed class LocalHttpServer : IDisposable
{
    private const int Attempts = 5;
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requested = new();
    private HttpListener listener = new();

    public LocalHttpServer()
    {
        // Another process may take the probed port before the listener binds it; then another port is tried.
        for (var attempt = 1; ; attempt++)
        {
            Port = FreePort();
            listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < Attempts)
            {
                listener.Close();
                listener = new HttpListener();
            }
        }

        _ = Task.Run(ServeAsync);
    }

    public int Port { get; private set; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>The paths asked for so far, in arrival order.</summary>
    public IReadOnlyList<string> requests => [.. requested];

    /// <summary>Answers <paramref name="path"/> with this body from now on (replacing an earlier answer).</summary>
    public void Serve(string path, byte[] body, int status = 200) => routes[path] = (status, body);

    public void Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <summary>A port with nothing listening on it.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
    }

    private async Task ServeAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        try
        {
            var response = context.Response;
            var path = context.Request.Url!.AbsolutePath;
            requested.Enqueue(path);
            if (routes.TryGetValue(path, out var route))
            {
                await WriteAsync(response, route.Status, route.Body);
                return;
            }

            switch (path)
            {
                case "/hello":
                    await WriteAsync(response, 200, Encoding.UTF8.GetBytes("héllo"));
                    break;
                case "/slow":
                    await Task.Delay(TimeSpan.FromSeconds(5), stopping.Token);
                    await WriteAsync(response, 200, Encoding.UTF8.GetBytes("late"));
                    break;
                case "/big":
                    response.SendChunked = true;
                    await WriteAsync(response, 200, new byte[16 * 1024 * 1024 + 1]);
                    break;
                default:
                    await WriteAsync(response, 404, Encoding.UTF8.GetBytes("no such page"));
                    break;
            }
        }
        catch (Exception e) when (e is HttpListenerException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server is stopping.
        }
    }

    private static async Task WriteAsync(HttpListenerResponse response, int status, byte[] body)
    {
        response.StatusCode = status;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }
}
