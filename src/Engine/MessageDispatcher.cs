using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Spindrome.Engine;

/// <summary>Calls methods by name (messages, routines started by name); lookups are cached per type and name.</summary>
internal static class MessageDispatcher
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> Methods = new();

    public static void Send(GameObject target, string methodName, object? arg)
    {
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.destroyed)
            {
                continue;
            }

            var method = Lookup(behaviour.GetType(), methodName);
            if (method is null)
            {
                continue;
            }

            try
            {
                method.Invoke(behaviour, Arguments(method, arg));
            }
            catch (TargetInvocationException error)
            {
                ScriptErrors.Report(error.InnerException ?? error, behaviour);
            }
            catch (ArgumentException error)
            {
                ScriptErrors.Report(error, behaviour);
            }
        }
    }

    public static IEnumerator? CreateRoutine(Behaviour owner, string methodName, object? arg)
    {
        var method = Lookup(owner.GetType(), methodName);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            ScriptErrors.Report(new MissingMethodException(owner.GetType().Name, methodName), owner);
            return null;
        }

        try
        {
            return (IEnumerator?)method.Invoke(owner, Arguments(method, arg));
        }
        catch (TargetInvocationException error)
        {
            ScriptErrors.Report(error.InnerException ?? error, owner);
            return null;
        }
    }

    private static object?[]? Arguments(MethodInfo method, object? arg) =>
        method.GetParameters().Length == 0 ? null : new[] { arg };

    private static MethodInfo? Lookup(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key => Find(key.Type, key.Name));

    private static MethodInfo? Find(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Instance))
            {
                if (method.Name == name && method.GetParameters().Length <= 1)
                {
                    return method;
                }
            }
        }

        return null;
    }
}
