namespace Spindrome.Engine;

/// <summary>The live components of one built-in kind in creation order, for the backend to iterate without allocating.</summary>
internal sealed class ComponentRegistry<T>
    where T : Component
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item) => items.Add(item);

    public void Remove(T item) => items.Remove(item);

    public void Clear() => items.Clear();
}
