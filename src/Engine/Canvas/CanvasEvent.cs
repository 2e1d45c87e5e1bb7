namespace Spindrome.Engine.Canvas;

/// <summary>A list of listeners a control calls when something happens to it; a listener that throws is reported
/// and the others still run.</summary>
public sealed class CanvasEvent
{
    private readonly List<Action> listeners = [];

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception error)
            {
                ScriptErrors.Report(error, null);
            }
        }
    }
}
