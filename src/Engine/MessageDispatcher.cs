/*
 * Finds methods on behaviours by reflection and invokes them, reporting script failures through
 * ScriptErrors so that one failing receiver does not stop the rest. Send covers the behaviours of
 * one object, and Broadcast gathers an object tree first and then uses Send on each entry.
 * CreateRoutine makes the same lookup but expects an enumerator back. The lookup cache and the
 * spare lists are static and last until ResetProcessState.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Spindrome.Engine;

/// <summary>Calls methods by name (messages, routines started by name); lookups are cached per type and name.</summary>
internal static class MessageDispatcher
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type Type, string Name), MessageReceiver?> Methods = new();

    // Broadcasts reuse their receiver lists; a stack because a receiver may broadcast in turn.
    private static readonly Stack<List<GameObject>> SpareLists = new();

    public static void Send(GameObject target, string methodName, object? arg)
    {
        var components = target.components;
        // Goes by index and rereads the count, because a receiver may add or remove components
        // during the loop, which would make a foreach throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.destroyed)
            {
                continue;
            }

            var receiver = Lookup(behaviour.GetType(), methodName);
            if (receiver is null)
            {
                continue;
            }

            try
            {
                receiver.Invoke(behaviour, arg);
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

    /// <summary>Sends to the object and its active descendants, gathered before the first call so that a receiver
    /// moving its own object (re-parenting it) neither skips nor repeats a sibling.</summary>
    public static void Broadcast(GameObject root, string methodName, object? arg)
    {
        var receivers = SpareLists.Count > 0 ? SpareLists.Pop() : new List<GameObject>();
        try
        {
            CollectActive(root, receivers);
            for (var i = 0; i < receivers.Count; i++)
            {
                // A receiver called earlier may have destroyed this object since it was gathered.
                // One that was merely deactivated in the meantime still gets the message.
                if (!receivers[i].destroyed)
                {
                    Send(receivers[i], methodName, arg);
                }
            }
        }
        finally
        {
            // Cleared before going back, so the spare list keeps no objects alive and the next
            // broadcast starts empty. A nested broadcast cannot pick this list up, as it is off
            // the stack until here.
            receivers.Clear();
            SpareLists.Push(receivers);
        }
    }

    public static IEnumerator? CreateRoutine(Behaviour owner, string methodName, object? arg)
    {
        var receiver = Lookup(owner.GetType(), methodName);
        // A method that exists but does not return an enumerator is reported as missing too.
        if (receiver is null || !typeof(IEnumerator).IsAssignableFrom(receiver.Method.ReturnType))
        {
            ScriptErrors.Report(new MissingMethodException(owner.GetType().Name, methodName), owner);
            return null;
        }

        try
        {
            // Calling an iterator method only creates its enumerator; the body first runs when the
            // routine is advanced, so errors in it do not surface here.
            return (IEnumerator?)receiver.Invoke(owner, arg);
        }
        catch (TargetInvocationException error)
        {
            ScriptErrors.Report(error.InnerException ?? error, owner);
            return null;
        }
        catch (ArgumentException error)
        {
            ScriptErrors.Report(error, owner);
            return null;
        }
    }

    internal static void ResetProcessState()
    {
        Methods.Clear();
        SpareLists.Clear();
    }

    private static void CollectActive(GameObject target, List<GameObject> found)
    {
        // The starting object is added without an activity check; only descendants are filtered.
        // Parents come before their children.
        found.Add(target);
        foreach (var child in target.transform.childList)
        {
            if (child.gameObject.activeInHierarchy)
            {
                CollectActive(child.gameObject, found);
            }
        }
    }

    private static MessageReceiver? Lookup(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key => Find(key.Type, key.Name));

    private static MessageReceiver? Find(Type type, string name)
    {
        // Walks from the most derived type upwards, so an override or hiding method wins. Each
        // level is searched by itself because reflection does not list a base class's private
        // methods on a derived type. Methods with two or more parameters are passed over.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Instance))
            {
                if (method.Name == name && method.GetParameters().Length is var count && count <= 1)
                {
                    return new MessageReceiver(method, count == 1);
                }
            }
        }

        return null;
    }
}
