/*
 * Gives game scripts their overridable messages, which do nothing by default, and forwards the
 * work behind them: enabling goes to Lifecycle, routines to CoroutineScheduler, creation and
 * destruction to GameObject. The internal properties hold per-behaviour state for the engine, and
 * OnAttached fills in the traits. Activation is recorded apart from the enabled flag, so the two
 * can differ.
 */
using System.Collections;

namespace Spindrome.Engine;

/// <summary>The base of every game script: lifecycle messages, enabling and timed routines.</summary>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
            {
                return;
            }

            // The flag is stored before the destroyed check, so a destroyed behaviour reads back
            // the new value but gets no lifecycle call.
            enabledFlag = value;
            if (destroyed)
            {
                return;
            }

            if (value)
            {
                Lifecycle.Activate(this);
            }
            else
            {
                Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>
    /// Reads the recorded activation and not enabledFlag, so an enabled script whose onEnableCalled
    /// is not set answers false.
    /// </summary>
    public bool isActiveAndEnabled => onEnableCalled;

    internal bool awoken { get; set; }

    internal bool onEnableCalled { get; set; }

    internal bool started { get; set; }

    internal bool startQueued { get; set; }

    internal bool activationDeferred { get; set; }

    internal int runningRoutines { get; set; }

    internal BehaviourTraits traits { get; private set; } = BehaviourTraits.None;

    public virtual void Awake()
    {
    }

    public virtual void OnEnable()
    {
    }

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void LateUpdate()
    {
    }

    public virtual void OnGUI()
    {
    }

    public virtual void OnDisable()
    {
    }

    public virtual void OnDestroy()
    {
    }

    public virtual void OnTriggerEnter(Collider other)
    {
    }

    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return CoroutineScheduler.Start(this, routine);
    }

    public Coroutine StartCoroutine(string methodName, object? arg = null)
    {
        var routine = MessageDispatcher.CreateRoutine(this, methodName, arg);
        // A null routine becomes the result of Coroutine.Finished, so the caller gets an object to
        // hold either way. The name is passed on so that StopCoroutine(string) can match it later.
        return routine is null ? Coroutine.Finished(this) : CoroutineScheduler.Start(this, routine, methodName);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        // A routine owned by another behaviour is ignored, as null is.
        if (routine is not null && routine.owner == this)
        {
            CoroutineScheduler.Stop(routine);
        }
    }

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is not null)
        {
            CoroutineScheduler.StopMatching(this, routine, null);
        }
    }

    /// <summary>Stops the routines of this behaviour started by this method name.</summary>
    public void StopCoroutine(string methodName) => CoroutineScheduler.StopMatching(this, null, methodName);

    public void StopAllCoroutines() => CoroutineScheduler.StopAll(this);

    public static void Destroy(GameObject? target) => GameObject.Destroy(target);

    public static void Destroy(Component? target) => GameObject.Destroy(target);

    public static GameObject Instantiate(Template template) => GameObject.Instantiate(template);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        GameObject.Instantiate(template, position, rotation);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        GameObject.Instantiate(template, position, rotation, parent);

    /// <summary>
    /// Until this runs, traits is None with every flag false. A subclass that overrides it must
    /// call the base, or its traits stay None.
    /// </summary>
    internal override void OnAttached() => traits = BehaviourTraits.Of(GetType());
}
