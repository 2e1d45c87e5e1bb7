namespace q.utils;

/// <summary>A set kept as the keys of a map whose values are one shared marker.</summary>
public class HashSet<T>
    where T : notnull
{
    private static readonly object FillObject = new();

    private readonly Dictionary<T, object> dictionary;

    public HashSet()
    {
        dictionary = new Dictionary<T, object>();
    }

    public HashSet(int capacity)
    {
        dictionary = new Dictionary<T, object>(capacity);
    }

    public int Count => dictionary.Count;

    public bool Contains(T t) => t is not null && dictionary.TryGetValue(t, out object? marker) && marker == FillObject;

    public bool Add(T t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return dictionary.TryAdd(t, FillObject);
    }

    public void Clear() => dictionary.Clear();

    /// <summary>A live view of the elements.</summary>
    public Dictionary<T, object>.KeyCollection Values() => dictionary.Keys;
}
