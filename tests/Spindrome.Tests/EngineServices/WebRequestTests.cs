/*
 * Exercises web requests against a LocalHttpServer and against file addresses. Nearly all tests go
 * through Requests.Finish, which sends the request and polls until it is done, and then read its
 * error, text and response code. Failures are expected in the error property and not as
 * exceptions. One test sends and polls by hand to look at the state between the end of the work
 * and the poll.
 */
using System.Diagnostics;
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class WebRequestTests : IDisposable
{
    private readonly ServicesContext context = new();
    private readonly LocalHttpServer server = new();

    public void Dispose()
    {
        server.Dispose();
        context.Dispose();
    }

    [Fact]
    public void ASuccessfulGetGivesTextAndBytes()
    {
        var request = Requests.Finish(WebRequest.Get(server.Url("/hello")));

        Assert.Null(request.error);
        Assert.Equal("héllo", request.text);
        // The five characters take six bytes, because é is two bytes in UTF-8.
        Assert.Equal(6, request.bytes!.Length);
        Assert.Equal(200, request.responseCode);
    }

    [Fact]
    public void ARedirectIsFollowed()
    {
        var request = Requests.Finish(WebRequest.Get(server.Url("/to-hello")));

        Assert.Null(request.error);
        Assert.Equal("héllo", request.text);
    }

    /// <summary>
    /// Both cases keep the status of the redirect itself and give no text. The first shows that a
    /// web answer cannot lead the client to a local file; the second redirects to itself until the
    /// limit is reached.
    /// </summary>
    [Theory]
    [InlineData("/to-file", "Redirect to an unsupported URL scheme: file")]
    [InlineData("/loop", "Too many redirects (more than 20)")]
    public void ARedirectElsewhereThanTheWebOrInALoopIsAnError(string path, string expected)
    {
        var request = Requests.Finish(WebRequest.Get(server.Url(path)));

        Assert.Equal(expected, request.error);
        Assert.Equal(302, request.responseCode);
        Assert.Empty(request.text);
    }

    [Theory]
    [InlineData("/missing", "404", false)]
    [InlineData("/slow", "timeout", true)]
    [InlineData("/big", "16 MiB", false)]
    public void ServerFailuresCompleteWithAnError(string path, string expected, bool shortTimeout)
    {
        // Only the slow answer gets a short timeout: on a busy machine others could outlast it.
        if (shortTimeout)
        {
            // A default for the whole process and not a property of one request, so it is set
            // before the request is made.
            WebRequest.defaultTimeout = TimeSpan.FromMilliseconds(500);
        }

        var request = Requests.Finish(WebRequest.Get(server.Url(path)));

        Assert.Contains(expected, request.error);
    }

    /// <summary>
    /// An empty address, one without a scheme, one with an unsupported scheme and a file that does
    /// not exist: all have to complete like any other request.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("gopher://127.0.0.1/")]
    [InlineData("file:///no/such/file.png")]
    public void BadAddressesCompleteWithAnError(string url)
    {
        var request = Requests.Finish(WebRequest.Get(url));

        Assert.False(string.IsNullOrEmpty(request.error));
    }

    [Fact]
    public void ARefusedConnectionCompletesWithAnError()
    {
        // The port has just been released, so the connection is refused and needs no timeout.
        var request = Requests.Finish(WebRequest.Get($"http://127.0.0.1:{LocalHttpServer.FreePort()}/"));

        Assert.Equal("Cannot connect to destination host", request.error);
    }

    [Fact]
    public void AFileAddressReadsTheFile()
    {
        var path = Path.Combine(context.Home, "list with space.txt");
        File.WriteAllText(path, "games");

        // AbsoluteUri writes the spaces as %20, so the request has to decode the path to find the
        // file.
        var request = Requests.Finish(WebRequest.Get(new Uri(path).AbsoluteUri));

        Assert.Null(request.error);
        Assert.Equal("games", request.text);
    }

    [Fact]
    public void APathWithoutASchemeIsNotAnAddress()
    {
        var path = Path.Combine(context.Home, "local.txt");
        // The file exists, so the error can only come from the form of the address.
        File.WriteAllText(path, "games");

        var request = Requests.Finish(WebRequest.Get(path));

        Assert.Equal("Malformed URL", request.error);
        Assert.Empty(request.text);
    }

    [Fact]
    public void CompletionIsSeenOnlyWhenTheLoopPolls()
    {
        var request = WebRequest.Get("file:///no/such/file");
        var operation = request.SendWebRequest();
        var clock = Stopwatch.StartNew();
        // Waits on the background flag without polling; Requests.Finish would poll and hide the
        // state checked next.
        while (!request.finishedInBackground && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
        }

        Assert.True(request.finishedInBackground);
        // The work is over, but neither the completion nor the error shows until PollCompleted
        // runs, so a request does not change its state in the middle of a frame.
        Assert.False(operation.isDone);
        Assert.False(request.isDone);
        Assert.Null(request.error);

        WebRequest.PollCompleted();
        Assert.True(operation.isDone);
        Assert.True(request.isDone);
    }

    [Fact]
    public void EscapeUrlEscapesQueryCharacters()
    {
        // A space becomes a plus sign, reserved characters become upper-case hex, and é becomes
        // its two UTF-8 bytes, C3 and A9.
        Assert.Equal("a+b%26c%3Dd%2F%C3%A9", WebRequest.EscapeURL("a b&c=d/é"));
    }
}
