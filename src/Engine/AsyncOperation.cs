namespace Spindrome.Engine;

/// <summary>Work that completes over later frames (a web request, a background screen load); routines can yield it.</summary>
public class AsyncOperation : YieldInstruction
{
    private float progressValue;

    internal AsyncOperation()
    {
    }

    public bool isDone { get; private set; }

    public float progress => isDone ? 1f : progressValue;

    public event Action<AsyncOperation>? completed;

    internal void SetProgress(float value) => progressValue = Mathf.Clamp01(value);

    internal void Complete()
    {
        if (isDone)
        {
            return;
        }

        isDone = true;
        try
        {
            completed?.Invoke(this);
        }
        catch (Exception error)
        {
            // A game handler; the frame it completes in goes on.
            ScriptErrors.Report(error, null);
        }
    }
}
