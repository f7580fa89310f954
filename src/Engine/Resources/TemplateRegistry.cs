namespace Engine;

/// <summary>
/// Templates: inert object trees built by code and registered by path. A template is built once, on first use; its
/// root is its identity, and instantiating it clones the tree into a scene.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Action<GameObject>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> _built = new(StringComparer.Ordinal);
    private readonly HashSet<string> _rectRoots = new(StringComparer.Ordinal);

    /// <summary>
    /// Registers a builder. It receives the template's root (named after the last part of the path) and adds
    /// components and children under it; objects it makes must be parented under the root.
    /// </summary>
    public void Register(string path, Action<GameObject> build)
    {
        _builders[path] = build;
        _built.Remove(path);
        _rectRoots.Remove(path);
    }

    /// <summary>Registers a builder of a user-interface template: its root is a <see cref="UI.RectTransform"/>, so
    /// an instance laid under a canvas sizes itself against it.</summary>
    public void RegisterUI(string path, Action<GameObject> build)
    {
        Register(path, build);
        _rectRoots.Add(path);
    }

    public bool Contains(string path) => _builders.ContainsKey(path);

    public IEnumerable<string> Paths => _builders.Keys;

    /// <summary>The template's root, or none when no template has that path.</summary>
    public GameObject? Get(string path)
    {
        if (_built.TryGetValue(path, out var root))
        {
            return root;
        }
        if (!_builders.TryGetValue(path, out var build))
        {
            return null;
        }
        var transform = _rectRoots.Contains(path) ? new UI.RectTransform() : new Transform();
        root = new GameObject(path[(path.LastIndexOf('/') + 1)..], transform, scene: null) { TemplatePath = path };
        _built[path] = root;
        build(root);
        return root;
    }

    internal void Clear() => _built.Clear();
}
