using System.Reflection;

namespace Spindrome.Engine;

/// <summary>Restores every class-level state of our assemblies to its first-use values, as in a fresh process.
/// Each class holding some declares <c>internal static void ResetProcessState()</c>; they are found by reflection.</summary>
public static class ProcessState
{
    private const string OurPrefix = "Spindrome";
    private static readonly Dictionary<Assembly, MethodInfo[]> Found = new();
    private static readonly object Gate = new();

    public static void ResetAll()
    {
        foreach (var reset in Resetters())
        {
            reset.Invoke(null, null);
        }
    }

    private static List<MethodInfo> Resetters()
    {
        var all = new List<MethodInfo>();
        lock (Gate)
        {
            // The engine's own state comes first: the game's resets may read it (settings, for one).
            var engine = typeof(ProcessState).Assembly;
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().OrderBy(a => a == engine ? 0 : 1))
            {
                if (assembly.IsDynamic || assembly.GetName().Name?.StartsWith(OurPrefix, StringComparison.Ordinal) != true)
                {
                    continue;
                }

                if (!Found.TryGetValue(assembly, out var methods))
                {
                    methods = Discover(assembly);
                    Found[assembly] = methods;
                }

                all.AddRange(methods);
            }
        }

        return all;
    }

    private static MethodInfo[] Discover(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            types = partial.Types.Where(t => t is not null).ToArray()!;
        }

        return types
            .Where(t => !t.ContainsGenericParameters)
            .Select(t => t.GetMethod("ResetProcessState", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly, Type.EmptyTypes))
            .Where(m => m is not null && m.ReturnType == typeof(void))
            .OrderBy(m => m!.DeclaringType!.FullName, StringComparer.Ordinal)
            .ToArray()!;
    }
}
