using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.Scoreboard;

/// <summary>A score server on 127.0.0.1 that records every request and answers as the test tells it.</summary>
internal sealed class ScoreServer : IDisposable
{
    private readonly ConcurrentQueue<ScoreServerRequest> requests = new();
    private readonly LocalHttpServer http;
    private readonly TaskCompletionSource held = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ScoreServer() => http = new LocalHttpServer(AnswerAsync);

    /// <summary>The server base, as the configuration holds it (no "/" at the end).</summary>
    public string BaseUrl => http.Url("");

    public int status { get; set; } = 200;

    public string reply { get; set; } = "true01";

    /// <summary>When set, the reply to each request in place of <see cref="reply"/>.</summary>
    public Func<ScoreServerRequest, string>? replyTo { get; set; }

    /// <summary>When set, the requests it picks wait for <see cref="Release"/> before they are answered.</summary>
    public Func<ScoreServerRequest, bool>? holdIf { get; set; }

    /// <summary>Sent chunked in place of the reply: the engine learns its size only by reading it.</summary>
    public byte[]? rawReply { get; set; }

    /// <summary>Never answers (until the server stops).</summary>
    public bool stall { get; set; }

    public IReadOnlyList<ScoreServerRequest> received => [.. requests];

    /// <summary>Lets the held requests be answered.</summary>
    public void Release() => held.TrySetResult();

    public void Dispose() => http.Dispose();

    private async Task AnswerAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var request = context.Request;
        var seen = new ScoreServerRequest(
            request.HttpMethod,
            request.Url!.AbsolutePath,
            request.Url.Query.TrimStart('?'),
            request.HasEntityBody,
            [.. request.Headers.AllKeys.Select(k => k!)]);
        requests.Enqueue(seen);
        if (stall)
        {
            await Task.Delay(Timeout.Infinite, stopping);
        }

        if (holdIf?.Invoke(seen) == true)
        {
            await held.Task.WaitAsync(stopping);
        }

        // Left alone otherwise: a listener told not to chunk a reply of unstated length sends no body.
        if (rawReply != null)
        {
            context.Response.SendChunked = true;
        }

        await LocalHttpServer.WriteAsync(context.Response, status, rawReply ?? Encoding.UTF8.GetBytes(replyTo?.Invoke(seen) ?? reply));
    }
}
