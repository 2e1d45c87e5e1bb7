namespace Spindrome.Tests.Window;

/// <summary>A table of window tests; skipped with the reason where no window can be opened.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    private readonly bool _sendsInput;

    public WindowTheoryAttribute()
    {
        if (WindowEnvironment.UnavailableReason is { } reason)
        {
            Skip = reason;
        }
    }

    /// <summary>The test also sends the window input, which takes an X server of its own and xdotool.</summary>
    public bool SendsInput
    {
        get => _sendsInput;
        init
        {
            _sendsInput = value;
            Skip ??= value ? WindowEnvironment.InputToolUnavailableReason : null;
        }
    }
}
