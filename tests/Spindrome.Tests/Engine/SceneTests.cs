/*
 * Covers scene loading through SceneManager: what a load destroys, what survives it, and how
 * failures surface. Scenes are registered with a name, an index and a builder, a load is requested
 * by either key, and the next host step carries it out. Probe's log and GameObject.Find then show
 * which objects are left.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class SceneTests : ProcessStateTest
{
    [Fact]
    public void ALoadDestroysWhatIsNotRetainedAndKeepsWhatIs()
    {
        var host = new HeadlessHost();
        SceneManager.Register("menu", 0, () => new GameObject("menu-object").AddComponent<Probe>());
        SceneManager.Register("game", 1, () => new GameObject("game-object"));
        SceneManager.LoadScene("menu");
        // The request alone builds nothing; the object appears only after the step.
        Assert.Null(GameObject.Find("menu-object"));
        host.Step();
        Assert.Equal("menu", SceneManager.GetActiveScene().name);

        var kept = new GameObject("kept");
        var keptChild = new GameObject("kept-child");
        keptChild.transform.SetParent(kept.transform);
        // Marking the root is enough: its child survives the load too.
        GameObject.DontDestroyOnLoad(kept);
        SceneManager.LoadScene(1);
        host.Step();

        Assert.Null(GameObject.Find("menu-object"));
        // The first step was frame 1, so the load in the second destroys the old scene's object in
        // frame 2.
        Assert.Contains("menu-object.OnDestroy@2", Probe.log);
        Assert.NotNull(GameObject.Find("game-object"));
        Assert.Same(kept, GameObject.Find("kept"));
        Assert.Same(keptChild, GameObject.Find("kept-child"));
        Assert.Equal(new Scene("game", 1), SceneManager.GetActiveScene());
    }

    [Fact]
    public void AChildTakenOutOfAKeptTreeIsStillKept()
    {
        var host = new HeadlessHost();
        SceneManager.Register("game", 0, () => new GameObject("game-object"));
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        var leaving = new GameObject("leaving");
        // Parented after the root was marked, so the keeping must reach children that join later.
        leaving.transform.SetParent(kept.transform);
        var screenParent = new GameObject("screen-parent");
        var screenChild = new GameObject("screen-child");
        screenChild.transform.SetParent(screenParent.transform);
        host.Step();

        leaving.transform.SetParent(null);
        // The control case: being detached does not by itself save an object from the load.
        screenChild.transform.SetParent(null);
        SceneManager.LoadScene(0);
        host.Step();

        Assert.Same(leaving, GameObject.Find("leaving"));
        Assert.Null(GameObject.Find("screen-child"));
        Assert.Null(GameObject.Find("screen-parent"));
    }

    [Fact]
    public void AThrowingCompletionHandlerIsReportedAndTheFrameGoesOn()
    {
        var host = new HeadlessHost();
        SceneManager.Register("next", 1, () => new GameObject("built").AddComponent<Probe>());
        SceneManager.LoadSceneAsync(1).completed += _ => throw new InvalidOperationException("game handler");
        host.Step();

        // The scene is built in the first step and its handler runs in the second, whose error is
        // thrown only after that frame's updates, as built.Update@2 shows.
        var error = Assert.Throws<AggregateException>(() => host.Step());
        Assert.Equal("game handler", Assert.Single(error.InnerExceptions).Message);
        Assert.Contains("built.Update@2", Probe.log);
    }

    [Fact]
    public void AnUnknownScreenIsAClearErrorAndChangesNothing()
    {
        // With throwing off, the failed load lets Step return, so the surviving object can be
        // checked.
        var host = new HeadlessHost { throwOnScriptError = false };
        new GameObject("stays");
        SceneManager.LoadScene("nowhere");
        host.Step();
        Assert.NotNull(GameObject.Find("stays"));
        host.throwOnScriptError = true;
        // No scene is registered in this test, so an unknown index fails just as an unknown name
        // does.
        SceneManager.LoadScene(7);
        Assert.Throws<AggregateException>(() => host.Step());
    }
}
