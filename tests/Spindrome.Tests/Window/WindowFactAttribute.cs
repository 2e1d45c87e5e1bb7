namespace Spindrome.Tests.Window;

/// <summary>A test that opens the window; skipped with the reason where no window can be opened.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    private readonly bool _sendsInput;

    public WindowFactAttribute()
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
