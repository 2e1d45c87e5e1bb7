/*
 * Runs a coroutine with a web request, and a GUI button, through the frame steps of a
 * HeadlessHost. Each test creates the host first and then adds a behaviour, Fetcher or Menu, which
 * makes progress as the host steps. Pointer state is set on the host before the step that should
 * see it, and results are read from the behaviour's public fields.
 */
using System.Collections;
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class HostIntegrationTests : IDisposable
{
    private readonly ServicesContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public void ARoutineWaitingOnARequestResumesWithItsResult()
    {
        var path = Path.Combine(context.Home, "list.txt");
        File.WriteAllText(path, "games");
        var host = new HeadlessHost();
        var fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
        fetcher.StartCoroutine(fetcher.Fetch(new Uri(path).AbsoluteUri));

        // An error text would end the wait as well; the next assertion tells it from the file's
        // content.
        Assert.True(host.StepUntilDone(() => fetcher.received != null));
        Assert.Equal("games", fetcher.received);
    }

    [Fact]
    public void AButtonOnTheHostClicksOnlyForPressAndReleaseOverIt()
    {
        var host = new HeadlessHost();
        var menu = new GameObject("menu").AddComponent<Menu>();
        host.Step();

        // The button spans x 50 to 150 and y 20 to 60, so this press misses it and only the
        // release at (60, 30) is over it.
        host.PointAtGui(new Vector2(5, 5));
        host.pointerHeld = true;
        host.Step();
        host.PointAtGui(new Vector2(60, 30));
        host.pointerHeld = false;
        host.Step();
        Assert.Equal(0, menu.clicks);

        // The pointer is still at (60, 30), so press and release now both hit.
        host.pointerHeld = true;
        host.Step();
        host.pointerHeld = false;
        host.Step();
        Assert.Equal(1, menu.clicks);
        // Several frames have been drawn, yet the record holds one button, that of the last frame.
        Assert.Equal("PLAY", Assert.Single(GUI.record).Text);
    }

    public sealed class Fetcher : Behaviour
    {
        public string? received;

        public IEnumerator Fetch(string url)
        {
            var request = WebRequest.Get(url);
            // The routine is suspended here until the request is done, so error and text are
            // settled when it goes on.
            yield return request.SendWebRequest();
            received = request.error ?? request.text;
        }
    }

    public sealed class Menu : Behaviour
    {
        private readonly GUIStyle style = new();

        public int clicks;

        public override void OnGUI()
        {
            if (GUI.Button(new Rect(50, 20, 100, 40), "PLAY", style))
            {
                clicks++;
            }
        }
    }
}
