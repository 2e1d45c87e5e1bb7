using System.Diagnostics;
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

/// <summary>Runs a web request to its end the way the frame loop sees it: polled until done.</summary>
internal static class Requests
{
    internal static WebRequest Finish(WebRequest request)
    {
        var operation = request.SendWebRequest();
        var clock = Stopwatch.StartNew();
        while (!operation.isDone && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            WebRequest.PollCompleted();
        }

        Assert.True(operation.isDone);
        return request;
    }
}
