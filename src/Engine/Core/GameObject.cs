using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A named node of the scene tree: a transform, a tag, a layer, an active flag and a list of components.
/// Objects made with no parent land in the active scene; objects made under a template stay inert until cloned.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private string _name;
    private int _layer;
    private bool _activeSelf = true;

    /// <summary>Makes an object at the root of the active scene, or under <paramref name="parent"/>.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object whose transform is of a specialised kind (a UI rect, say).</summary>
    public GameObject(string name, Transform? parent, Transform transform)
    {
        _name = name;
        Transform = transform;
        transform.Attach(this);
        _components.Add(transform);
        if (parent is not null)
        {
            transform.AttachInitialParent(parent);
        }
        else
        {
            Runtime.Current.Scenes.RootTarget.AddRoot(this);
        }
    }

    internal GameObject(string name, Transform transform, Scene? scene)
    {
        _name = name;
        Transform = transform;
        transform.Attach(this);
        _components.Add(transform);
        scene?.AddRoot(this);
    }

    public override string Name { get => _name; set => _name = value; }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Layer 0 to 31; used by physics masks and cameras.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31.");
            }
            _layer = value;
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every parent are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.GameObject._activeSelf)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>The scene the object's root belongs to; none for template objects.</summary>
    public Scene? Scene => Transform.Root.GameObject.RootScene;

    internal Scene? RootScene { get; set; }

    /// <summary>Path of the template this object is the root of, or none.</summary>
    public string? TemplatePath { get; internal set; }

    /// <summary>The template root this object tree was cloned from, or none.</summary>
    public GameObject? SourceTemplate { get; internal set; }

    /// <summary>True for objects of a template tree: they never receive lifecycle calls.</summary>
    public bool IsTemplateObject => Scene is null;

    internal bool IsLive => !IsDestroyed && Scene is { IsLoaded: true };

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }
        _activeSelf = value;
        Transform.OnTreeChanged();
        Lifecycle.RefreshTree(this);
    }

    internal void SetActiveSilently(bool value) => _activeSelf = value;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }
        if (typeof(Transform).IsAssignableFrom(type))
        {
            throw new InvalidOperationException("An object has exactly one transform, made with it.");
        }
        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component);
        Lifecycle.Refresh(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
        {
            if (type.IsInstanceOfType(c) && !c.IsDestroyed)
            {
                return c;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        CollectOwn(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        CollectOwn(results);
    }

    private void CollectOwn<T>(List<T> list) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }
    }

    /// <summary>First component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.GameObject._activeSelf)
            {
                continue;
            }
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        if (includeInactive || ActiveInHierarchy)
        {
            CollectInChildren(list, includeInactive);
        }
        return list.ToArray();
    }

    /// <summary>The components of the type on this object and its descendants into <paramref name="results"/>
    /// (cleared first), in the order of <see cref="GetComponentsInChildren{T}(bool)"/>; for callers that must not
    /// allocate.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (includeInactive || ActiveInHierarchy)
        {
            CollectInChildren(results, includeInactive);
        }
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        CollectOwn(list);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.GameObject._activeSelf)
            {
                child.GameObject.CollectInChildren(list, includeInactive);
            }
        }
    }

    /// <summary>First component of the type on this object or a parent, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (includeInactive || t.GameObject.ActiveInHierarchy)
            {
                t.GameObject.CollectOwn(list);
            }
        }
        return list.ToArray();
    }

    /// <summary>The first active object with the tag in the loaded scenes, or none.</summary>
    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindWithTag(tag);

    /// <summary>Every active object with the tag in the loaded scenes, in scene and tree order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.Scenes.FindAllWithTag(tag);

    /// <summary>The first active object of that name in the loaded scenes, or none.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Scenes.FindByName(name);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyPending = true;
        Lifecycle.Teardown(this);
        var parent = Transform.Parent;
        if (parent is not null)
        {
            parent.RemoveChild(Transform);
        }
        else
        {
            RootScene?.RemoveRoot(this);
        }
        MarkDestroyed(this);
        Runtime.Current.NoteImmediateDestroy();
    }

    private static void MarkDestroyed(GameObject go)
    {
        foreach (var child in go.Transform.Children)
        {
            MarkDestroyed(child.GameObject);
        }
        foreach (var c in go._components)
        {
            c.IsDestroyed = true;
        }
        go.IsDestroyed = true;
    }
}
