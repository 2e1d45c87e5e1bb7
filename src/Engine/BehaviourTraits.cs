/*
 * Finds by reflection which of four messages a behaviour type overrides, and keeps the answer per
 * type so that later instances skip the lookup. Of is the way in; the result does not change once
 * built.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Spindrome.Engine;

/// <summary>Which lifecycle messages a behaviour type overrides, so each per-frame list holds only real receivers.</summary>
internal sealed class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    private BehaviourTraits(Type type)
    {
        hasUpdate = Overrides(type, nameof(Behaviour.Update));
        hasLateUpdate = Overrides(type, nameof(Behaviour.LateUpdate));
        hasOnGui = Overrides(type, nameof(Behaviour.OnGUI));
        hasTrigger = Overrides(type, nameof(Behaviour.OnTriggerEnter));
    }

    /// <summary>
    /// Behaviour itself declares all four methods, so each flag here comes out false.
    /// </summary>
    public static BehaviourTraits None { get; } = new(typeof(Behaviour));

    public bool hasUpdate { get; }

    public bool hasLateUpdate { get; }

    public bool hasOnGui { get; }

    public bool hasTrigger { get; }

    public static BehaviourTraits Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTraits(t));

    private static bool Overrides(Type type, string method)
    {
        // The lookup returns the most derived declaration, so an override inherited from an
        // intermediate script class counts too.
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public);
        return info is not null && info.DeclaringType != typeof(Behaviour);
    }
}
