using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour on a game object. The engine calls, in this order: created (when added to an active object
/// in a loaded scene, or when the object first becomes active), enabled, started (before the first frame or physics
/// step it takes part in), then every frame / physics step / late frame, and finally disabled and destroyed.
/// Override only what is needed: the engine calls only the callbacks a type overrides.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private List<IDisposable>? _ownedSubscriptions;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }

    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    /// <summary>Whether the component takes part in the frame; the enabled and disabled callbacks follow it.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            Lifecycle.Refresh(this);
        }
    }

    internal void SetEnabledSilently(bool value) => _enabled = value;

    /// <summary>True while enabled on an object that is active in a loaded scene.</summary>
    public bool IsActiveAndEnabled => IsLive;

    internal bool IsCreated { get; set; }
    internal bool IsLive { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsStartQueued { get; set; }
    internal ComponentCallbacks Callbacks { get; private set; }

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        Callbacks = ComponentCallbacksCache.Of(GetType());
    }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
        => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentsInParent<T>(includeInactive);

    /// <summary>Starts a routine now: it runs up to its first wait before this call returns.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);

    /// <summary>Starts a routine as <see cref="StartRoutine"/> does, for a caller that keeps no handle of it: it
    /// runs and stops with this component, and its bookkeeping is reused by later routines once it ends.</summary>
    public void LaunchRoutine(IEnumerator routine) => Runtime.Current.Routines.StartUnowned(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component; with no runtime left there is nothing running to stop.</summary>
    public void StopAllRoutines()
    {
        if (Runtime.HasCurrent)
        {
            Runtime.Current.Routines.StopAll(this);
        }
    }

    /// <summary>Disposes the subscription when this component is destroyed.</summary>
    public void Own(IDisposable subscription)
    {
        if (IsDestroyed)
        {
            subscription.Dispose();
            return;
        }
        (_ownedSubscriptions ??= new List<IDisposable>()).Add(subscription);
    }

    internal void DisposeOwned()
    {
        if (_ownedSubscriptions is null)
        {
            return;
        }
        var owned = _ownedSubscriptions;
        _ownedSubscriptions = null;
        foreach (var s in owned)
        {
            s.Dispose();
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (this is Transform)
        {
            throw new InvalidOperationException("A transform goes with its object: destroy the object instead.");
        }
        IsDestroyPending = true;
        Lifecycle.TeardownComponent(this);
        GameObject.DetachComponent(this);
        IsDestroyed = true;
        Runtime.Current.NoteImmediateDestroy();
    }

    protected internal virtual void OnCreated() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStarted() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }

    /// <summary>Called on every component of every loaded object when the window gains or loses focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>Called on every component of every loaded object when the application is paused or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Called after the physics step in which a collider of this object (or of its body) began touching another.</summary>
    protected internal virtual void OnCollisionBegin(Physics.Collision collision) { }

    /// <summary>Called after every later physics step while the two colliders still touch and either body is awake.</summary>
    protected internal virtual void OnCollisionStay(Physics.Collision collision) { }

    /// <summary>Called after the physics step in which the two colliders stopped touching.</summary>
    protected internal virtual void OnCollisionEnd(Physics.Collision collision) { }

    /// <summary>Called after the physics step in which a collider of this object and a trigger began to overlap.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }

    /// <summary>Called after the physics step in which that overlap ended.</summary>
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }
}
