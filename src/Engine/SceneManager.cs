/*
 * Keeps the table of screens and a single slot for the load to carry out next. LoadScene and
 * LoadSceneAsync look the screen up and fill the slot through Request; nothing is destroyed or
 * built until ProcessPendingLoad runs. That method empties the slot, clears the old screen's
 * objects and calls the new screen's build action. An unknown screen is reported through
 * ScriptErrors and leaves a waiting load in place.
 */
namespace Spindrome.Engine;

/// <summary>Screens registered by name and build index; a load takes effect at the start of the next frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, RegisteredScene> ByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<int, RegisteredScene> ByIndex = new();
    private static RegisteredScene? pending;
    private static AsyncOperation? pendingOperation;
    private static int pendingReadyFrame;
    /// <summary>
    /// Build index -1 makes IsValid false until the first load is carried out.
    /// </summary>
    private static Scene active = new(string.Empty, -1);

    public static int sceneCountInBuildSettings => ByIndex.Count;

    public static void Register(string name, int buildIndex, Action build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        // Both conflict checks run before either table is written, so name and index stay matched
        // one to one. Registering the same pair again replaces its build action.
        if (ByName.TryGetValue(name, out var byName) && byName.scene.buildIndex != buildIndex)
        {
            throw new InvalidOperationException($"The screen \"{name}\" is already registered with build index {byName.scene.buildIndex}.");
        }

        if (ByIndex.TryGetValue(buildIndex, out var byIndex) && byIndex.scene.name != name)
        {
            throw new InvalidOperationException($"Build index {buildIndex} already belongs to the screen \"{byIndex.scene.name}\".");
        }

        var entry = new RegisteredScene(new Scene(name, buildIndex), build);
        ByName[name] = entry;
        ByIndex[buildIndex] = entry;
    }

    public static Scene GetActiveScene() => active;

    public static void LoadScene(string name) => Request(Lookup(name), null);

    public static void LoadScene(int buildIndex) => Request(Lookup(buildIndex), null);

    /// <summary>A background load: the operation reports progress on the next frame and completes on the one after.</summary>
    public static AsyncOperation LoadSceneAsync(int buildIndex) => LoadAsync(Lookup(buildIndex));

    public static AsyncOperation LoadSceneAsync(string name) => LoadAsync(Lookup(name));

    /// <summary>Step 2 of a frame: carries out the load asked for before this frame.</summary>
    internal static void ProcessPendingLoad()
    {
        if (pending is null)
        {
            return;
        }

        // An async load asked for in frame 10 is ready in frame 12, so a call in frame 11 only
        // reports 0.9. A plain load has no operation and skips this wait.
        if (pendingOperation is not null && Time.frameCount < pendingReadyFrame)
        {
            pendingOperation.SetProgress(0.9f);
            return;
        }

        var target = pending;
        var operation = pendingOperation;
        // The slot is emptied before build runs, so a load requested by the build action itself
        // survives and is handled in a later call.
        pending = null;
        pendingOperation = null;
        // Old objects go before the build, or the new screen's would be destroyed with them;
        // active changes first too, so build code already sees the new screen.
        Destruction.DestroyUnretained();
        active = target.scene;
        World.SuspendActivation();
        try
        {
            target.build();
        }
        catch (Exception error)
        {
            ScriptErrors.Report(error, null);
        }
        finally
        {
            // Runs even when build throws, or activation would stay suspended. The failed screen
            // remains the active one, and its operation still completes.
            World.ResumeActivation();
        }

        operation?.Complete();
    }

    internal static void ResetProcessState()
    {
        ByName.Clear();
        ByIndex.Clear();
        pending = null;
        pendingOperation = null;
        pendingReadyFrame = 0;
        active = new Scene(string.Empty, -1);
    }

    private static AsyncOperation LoadAsync(RegisteredScene? target)
    {
        var operation = new AsyncOperation();
        if (target is null)
        {
            // An unknown screen yields a finished operation instead of null, so a caller waiting
            // on it is not left hanging.
            operation.Complete();
            return operation;
        }

        Request(target, operation);
        // Read only while an operation is pending, so a later plain load need not clear it.
        pendingReadyFrame = Time.frameCount + 2;
        return operation;
    }

    private static void Request(RegisteredScene? target, AsyncOperation? operation)
    {
        if (target is null)
        {
            return;
        }

        // A newer request replaces one not yet carried out; its operation still completes.
        pendingOperation?.Complete();
        pending = target;
        pendingOperation = operation;
    }

    private static RegisteredScene? Lookup(string name)
    {
        if (name is not null && ByName.TryGetValue(name, out var entry))
        {
            return entry;
        }

        ScriptErrors.Report(new ArgumentException($"No screen is registered with the name \"{name}\"."), null);
        return null;
    }

    private static RegisteredScene? Lookup(int buildIndex)
    {
        if (ByIndex.TryGetValue(buildIndex, out var entry))
        {
            return entry;
        }

        ScriptErrors.Report(new ArgumentException($"No screen is registered with build index {buildIndex}."), null);
        return null;
    }

    private sealed record RegisteredScene(Scene scene, Action build);
}
