/*
 * Serves HTTP on the loopback address from background tasks. The constructor binds a free port
 * before it starts the accept loop, so a client may connect as soon as it returns. The loop hands
 * each request to a task of its own, which runs the answer function; that function has to close
 * the response, as WriteAsync does. Dispose cancels the token shared with the answers and closes
 * the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Spindrome.Tests.EngineServices;

/// <summary>An HttpListener on 127.0.0.1: a few fixed routes for the web request tests, or any answer a test gives.</summary>
internal sealed class LocalHttpServer : IDisposable
{
    /// <summary>
    /// Failures one to four lead to another try; the fifth leaves the constructor as an exception.
    /// </summary>
    private const int Attempts = 5;
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<HttpListenerContext, CancellationToken, Task> answer;
    private HttpListener listener = new();

    public LocalHttpServer()
        : this(AnswerFixedRoutesAsync)
    {
    }

    /// <summary>Answers each request with the given function; it is told when the server stops, so it can stall until then.</summary>
    public LocalHttpServer(Func<HttpListenerContext, CancellationToken, Task> answer)
    {
        this.answer = answer;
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
                // A new listener starts without the prefix of the port that could not be bound.
                listener.Close();
                listener = new HttpListener();
            }
        }

        _ = Task.Run(ServeAsync);
    }

    public int Port { get; private set; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>A port with nothing listening on it.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose. The port is released again before it is returned, so
        // nothing reserves it for the caller.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Cancelling first releases answers that wait on the token, and the loop condition already
        // reads as stopped when the listener closes.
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
                // This call takes no token; closing the listener is what breaks off a pending
                // wait, which then surfaces as one of the exceptions below.
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a slow answer does not hold up the next request.
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        try
        {
            await answer(context, stopping.Token);
        }
        catch (Exception e) when (e is HttpListenerException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server is stopping.
        }
    }

    private static async Task AnswerFixedRoutesAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var response = context.Response;
        switch (context.Request.Url!.AbsolutePath)
        {
            case "/hello":
                await WriteAsync(response, 200, Encoding.UTF8.GetBytes("héllo"));
                break;
            case "/slow":
                // Outlasts the short timeout a test sets, while the token cuts the wait off when
                // the server stops.
                await Task.Delay(TimeSpan.FromSeconds(5), stopping);
                await WriteAsync(response, 200, Encoding.UTF8.GetBytes("late"));
                break;
            case "/to-hello":
                await RedirectAsync(response, "/hello");
                break;
            case "/to-file":
                await RedirectAsync(response, "file:///etc/passwd");
                break;
            case "/loop":
                await RedirectAsync(response, "/loop");
                break;
            case "/big":
                // Chunked sending announces no length, so the client can notice the one byte
                // beyond 16 MiB only by counting what it reads.
                response.SendChunked = true;
                await WriteAsync(response, 200, new byte[16 * 1024 * 1024 + 1]);
                break;
            default:
                await WriteAsync(response, 404, Encoding.UTF8.GetBytes("no such page"));
                break;
        }
    }

    private static async Task RedirectAsync(HttpListenerResponse response, string location)
    {
        // The location goes out as given, so the client must resolve "/hello" against the address
        // it asked for.
        response.Headers[HttpResponseHeader.Location] = location;
        await WriteAsync(response, 302, []);
    }

    public static async Task WriteAsync(HttpListenerResponse response, int status, byte[] body)
    {
        // Has to come before the body, because the first write sends the headers.
        response.StatusCode = status;
        await response.OutputStream.WriteAsync(body);
        // Ends the response; without it the client would go on waiting for the rest.
        response.Close();
    }
}
