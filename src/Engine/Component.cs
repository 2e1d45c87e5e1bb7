/*
 * Ties each part of an object to the game object that owns it and passes name, tag, lookup and
 * message calls on to that owner. Attach must run before any of these, since they go through the
 * gameObject property, which throws while there is no owner.
 */
namespace Spindrome.Engine;

/// <summary>A part of a game object. Created only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component
{
    /// <summary>
    /// Null until Attach runs and not cleared on detach, so gameObject can still be read in and
    /// after OnDetached.
    /// </summary>
    private GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("The component is not attached to a game object; create it with AddComponent.");

    public Transform transform => gameObject.transform;

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    internal bool destroyed { get; set; }

    internal int creationIndex { get; private set; }

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T[] GetComponents<T>()
        where T : class => gameObject.GetComponents<T>();

    public bool CompareTag(string other) => gameObject.CompareTag(other);

    public void SendMessage(string methodName, object? arg = null) => gameObject.SendMessage(methodName, arg);

    public void BroadcastMessage(string methodName, object? arg = null) => gameObject.BroadcastMessage(methodName, arg);

    /// <summary>
    /// Reads the field, not the property, so an unattached component gives its type name instead of
    /// throwing.
    /// </summary>
    public override string ToString() => owner is null ? GetType().Name : $"{owner.name} ({GetType().Name})";

    internal void Attach(GameObject target, int index)
    {
        // Owner and index go in before OnAttached, whose overrides may read them.
        owner = target;
        creationIndex = index;
        OnAttached();
    }

    /// <summary>Built-in components register themselves with the registries the backend reads.</summary>
    internal virtual void OnAttached()
    {
    }

    internal virtual void OnDetached()
    {
    }
}
