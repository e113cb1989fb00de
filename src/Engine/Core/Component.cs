using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Core;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The lifecycle, in order:
/// <list type="number">
/// <item><c>Awake</c>: once, at instantiation, or at the first activation of an object that starts
/// inactive. For a tree built by a scene or a template every Awake runs before any OnEnable.</item>
/// <item><c>OnEnable</c>: each time the component becomes enabled on an object active in the hierarchy.</item>
/// <item><c>Start</c>: once, before the first Update or FixedUpdate, so the creator can fill fields after
/// Instantiate returns. A component disabled before it started gets Start when first enabled.</item>
/// <item><c>Update</c>/<c>FixedUpdate</c>/<c>LateUpdate</c>: only for components that implement
/// <see cref="IUpdatable"/>, <see cref="IFixedUpdatable"/> or <see cref="ILateUpdatable"/>, while enabled and active.</item>
/// <item><c>OnDisable</c> when it stops being enabled and active, and <c>OnDestroy</c> at the end of the frame
/// in which it (or its object) was destroyed. After Destroy it gets no other call.</item>
/// </list>
/// Delayed calls belong to the component: they run on scaled time and die with it.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;
    private bool enabledSelf = true;

    internal bool awoken;
    internal bool started;
    internal bool live;          // OnEnable ran and OnDisable has not
    internal bool startQueued;
    internal bool inUpdate, inFixed, inLate;
    internal List<ScheduledCall>? pendingCalls;
    internal byte contactKinds;  // the contact callbacks its type implements, found at its first contact

    public GameObject GameObject => gameObject!;
    public Transform Transform => gameObject!.Transform;
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }
    public string Name => GameObject.Name;

    internal void Attach(GameObject go) => gameObject = go;

    /// <summary>Back to the state of a component just built, as <paramref name="asBuilt"/> was: not yet awoken, enabled as built.</summary>
    internal void ResetLifecycle(Component asBuilt)
    {
        enabledSelf = asBuilt.enabledSelf;
        awoken = started = live = startQueued = false;
        destroyed = false;
    }

    public bool Enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            Runtime.RefreshComponent(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, not destroyed.</summary>
    public bool IsActiveAndEnabled => live;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Calls the named method of this component after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Runtime.Scheduler.Schedule(this, methodName, delay, -1f, null, false);

    /// <summary>Calls the named one-parameter method with <paramref name="argument"/> after a delay.</summary>
    public void Invoke(string methodName, float delay, object? argument) => Runtime.Scheduler.Schedule(this, methodName, delay, -1f, argument, true);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="interval"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float interval) => Runtime.Scheduler.Schedule(this, methodName, delay, interval, null, false);

    public void CancelInvoke(string methodName) => Runtime.Scheduler.Cancel(this, methodName);

    public void CancelInvoke() => Runtime.Scheduler.CancelAll(this);

    public bool IsInvoking(string methodName) => Runtime.Scheduler.IsPending(this, methodName);

    public bool IsInvoking() => pendingCalls is { Count: > 0 };

    public override string ToString() => $"{GetType().Name} on {gameObject?.Name}";
}

/// <summary>Opt-in per-frame work.</summary>
public interface IUpdatable { void Update(); }

/// <summary>Opt-in fixed-step work (0.02 s of scaled time per step).</summary>
public interface IFixedUpdatable { void FixedUpdate(); }

/// <summary>Opt-in work after every Update and the frame's systems (animation, UI).</summary>
public interface ILateUpdatable { void LateUpdate(); }
