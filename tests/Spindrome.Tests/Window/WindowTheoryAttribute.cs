namespace Spindrome.Tests.Window;

/// <summary>A table of window tests; skipped with the reason where no window can be opened.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowEnvironment.UnavailableReason is { } reason)
        {
            Skip = reason;
        }
    }
}
