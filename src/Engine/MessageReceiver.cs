using System.Reflection;

namespace Spindrome.Engine;

/// <summary>A method found for a message, with whether it takes the message's argument (looked up once, since
/// asking a method for its parameters copies them).</summary>
internal sealed record MessageReceiver(MethodInfo Method, bool TakesArgument)
{
    public object? Invoke(Behaviour target, object? arg) =>
        Method.Invoke(target, TakesArgument ? new[] { arg } : null);
}
