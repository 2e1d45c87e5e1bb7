namespace Spindrome.Tests.Window;

/// <summary>A test that opens the window; skipped with the reason where no window can be opened.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowEnvironment.UnavailableReason is { } reason)
        {
            Skip = reason;
        }
    }
}
