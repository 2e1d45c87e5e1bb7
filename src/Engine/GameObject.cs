/*
 * Holds one object's components, flags and identity, and hands work that spans objects to World,
 * Lifecycle, Destruction and MessageDispatcher. The constructor makes the transform and registers
 * the object; AddComponent then attaches further parts. Destroying an object or component only
 * queues it, so it stays usable until the queue is processed. Lookups by type walk this object
 * first and then its children, depth first.
 */
namespace Spindrome.Engine;

/// <summary>An object of a screen: a name, a tag, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    private bool activeSelfFlag = true;
    private string tagValue = "Untagged";

    public GameObject(string name = "GameObject")
    {
        this.name = name ?? string.Empty;
        transform = new Transform();
        // The transform bypasses AddComponent and goes in first, at index 0. It is attached before
        // World hears of the object.
        components.Add(transform);
        transform.Attach(this, World.NextComponentIndex());
        World.Register(this);
    }

    public string name { get; set; }

    public string tag
    {
        get => tagValue;
        set => tagValue = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public Transform transform { get; }

    public bool activeSelf => activeSelfFlag;

    /// <summary>
    /// The effective state: starts true, as a new object has no parent, is worked out again through
    /// Lifecycle.RefreshHierarchy, and is cleared by DestroyTree.
    /// </summary>
    public bool activeInHierarchy { get; internal set; } = true;

    internal List<Component> components { get; } = new();

    internal bool destroyed { get; set; }

    internal bool destroyQueued { get; set; }

    internal bool retained { get; set; }

    /// <summary>
    /// Number of behaviours whose traits.hasTrigger is true; AddComponent raises it and
    /// DestroyComponentNow lowers it, so both must keep to the same test.
    /// </summary>
    internal int receiverCount { get; set; }

    /// <summary>The object's canvas components, when it has any.</summary>
    internal Canvas.CanvasSlot? canvasSlot { get; set; }

    public static GameObject? Find(string name) => World.Find(name);

    public static void Destroy(GameObject? target)
    {
        if (target is not null)
        {
            Destruction.QueueDestroy(target);
        }
    }

    /// <summary>Lets a picture go: the window frees its copy on the graphics card at the end of the frame.</summary>
    public static void Destroy(Texture2D? target) => target?.Release();

    public static void Destroy(Component? target)
    {
        switch (target)
        {
            case null:
                return;
            // An object cannot go on without its transform, so destroying the transform destroys
            // the whole object.
            case Transform t:
                Destruction.QueueDestroy(t.gameObject);
                return;
            default:
                Destruction.QueueDestroy(target);
                return;
        }
    }

    public static void DontDestroyOnLoad(GameObject? target)
    {
        if (target is not null)
        {
            // DestroyUnretained looks at this flag on roots only, so the root is marked: called on
            // a child of A, it keeps all of A's tree.
            target.transform.root.gameObject.retained = true;
        }
    }

    public static GameObject Instantiate(Template template) => Instantiate(template, null, null, null);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        Instantiate(template, position, rotation, null);

    /// <summary>
    /// The cast to Vector3? picks the private overload; without it this method would call itself
    /// without end.
    /// </summary>
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Instantiate(template, (Vector3?)position, rotation, parent);

    public void SetActive(bool value)
    {
        // Compares the object's own flag, not the effective state, so a change under an inactive
        // parent is still recorded.
        if (activeSelfFlag == value || destroyed)
        {
            return;
        }

        activeSelfFlag = value;
        Lifecycle.RefreshHierarchy(this);
    }

    public bool CompareTag(string other) => tagValue == other;

    public T AddComponent<T>()
        where T : Component, new()
    {
        if (destroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to the destroyed object \"{name}\".");
        }

        var component = new T();
        // Listed and attached before activation, so code run by Activate can already use
        // gameObject and GetComponent. On an inactive object the behaviour is registered but not
        // activated here.
        components.Add(component);
        component.Attach(this, World.NextComponentIndex());
        if (component is Behaviour behaviour)
        {
            World.RegisterBehaviour(behaviour);
            if (behaviour.traits.hasTrigger)
            {
                receiverCount++;
            }

            if (activeInHierarchy)
            {
                Lifecycle.Activate(behaviour);
            }
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            // The first match in the order components were added wins; T may be a base class or an
            // interface.
            if (component is T match && !component.destroyed)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
            {
                found.Add(match);
            }
        }

        return found.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object ends the search of its branch, since its children cannot be active
        // under it.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        // One list is passed down the recursion, so a parent's matches come before its children's,
        // and an earlier sibling's whole branch before the next.
        Collect(this, includeInactive, found);
        return found.ToArray();
    }

    public void SendMessage(string methodName, object? arg = null)
    {
        if (activeInHierarchy && !destroyed)
        {
            MessageDispatcher.Send(this, methodName, arg);
        }
    }

    /// <summary>Sends to the object and its active descendants, gathered before the first call so that a receiver
    /// moving its own object (re-parenting it) neither skips nor repeats a sibling.</summary>
    public void BroadcastMessage(string methodName, object? arg = null)
    {
        if (activeInHierarchy && !destroyed)
        {
            MessageDispatcher.Broadcast(this, methodName, arg);
        }
    }

    public override string ToString() => name;

    private static GameObject Instantiate(Template template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        // Holds activation back while the tree is built, parented and placed, so behaviours do not
        // start up in a half-finished tree.
        World.SuspendActivation();
        try
        {
            var root = template.Build();
            // The parent comes first, so position and rotation are set with the object in its
            // final place in the tree.
            if (parent is not null)
            {
                root.transform.SetParent(parent, false);
            }

            if (position.HasValue)
            {
                root.transform.position = position.Value;
            }

            if (rotation.HasValue)
            {
                root.transform.rotation = rotation.Value;
            }

            return root;
        }
        finally
        {
            // Runs even if Build throws; otherwise activation would stay suspended for later
            // objects.
            World.ResumeActivation();
        }
    }

    private static void Collect<T>(GameObject target, bool includeInactive, List<T> found)
        where T : class
    {
        if (!includeInactive && !target.activeInHierarchy)
        {
            return;
        }

        foreach (var component in target.components)
        {
            if (component is T match && !component.destroyed)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < target.transform.childCount; i++)
        {
            Collect(target.transform.GetChild(i).gameObject, includeInactive, found);
        }
    }
}
