namespace Engine;

/// <summary>
/// Loads resources by path: templates, data assets (JSON files under the resources folder) and whatever kinds the
/// plugged-in systems add loaders for (pictures, sounds). Each path loads once and is shared. A missing or unreadable
/// resource gives nothing and an error in the log.
/// </summary>
public sealed class ResourceStore : IReferenceResolver
{
    private readonly Dictionary<string, object> _cache = new(StringComparer.Ordinal);
    private readonly Dictionary<object, string> _paths = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Type Kind, Func<string, object?> Load)> _loaders = new();
    private readonly Dictionary<string, Func<object>> _deferred = new(StringComparer.Ordinal);

    public ResourceStore(string root)
    {
        Root = root;
        FieldJson.Resolver = this;
        // Pictures decode without a window, so they load the same way headless and in a window.
        RegisterLoader<Rendering.Texture2D>(path => Rendering.Texture2D.LoadPngFile(FileOf(path, ".png")));
        RegisterLoader<Rendering.Sprite>(path => Load<Rendering.Texture2D>(path) is { } texture ? Rendering.Sprite.Create(texture) : null);
    }

    /// <summary>Folder of the resource files.</summary>
    public string Root { get; }

    public TemplateRegistry Templates { get; } = new();

    /// <summary>Adds a loader for a kind of resource; it gets the path and returns the resource or none.</summary>
    public void RegisterLoader<T>(Func<string, T?> load) where T : class => _loaders.Add((typeof(T), load));

    /// <summary>Makes an object available under a path without a file (a picture made in code, say).</summary>
    public void Add(string path, object resource)
    {
        _deferred.Remove(path);
        _cache[path] = resource;
        _paths[resource] = path;
    }

    /// <summary>Makes an object available under a path without a file, made by <paramref name="make"/> when the path
    /// is first loaded: pictures drawn in code cost their drawing only in runs that show them.</summary>
    public void AddDeferred(string path, Func<object> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        _deferred[path] = make;
    }

    public T? Load<T>(string path) where T : class => Load(typeof(T), path) as T;

    public object? Load(Type type, string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        if (_deferred.Remove(path, out var make))
        {
            Add(path, make());
        }
        if (_cache.TryGetValue(path, out var cached) && type.IsInstanceOfType(cached))
        {
            return cached;
        }
        if (typeof(GameObject) == type || typeof(Component).IsAssignableFrom(type))
        {
            var template = Templates.Get(path);
            if (template is null)
            {
                Log.Error($"No template at resource path '{path}'.");
                return null;
            }
            return type == typeof(GameObject) ? template : template.GetComponent(type);
        }

        object? loaded = null;
        if (typeof(DataAsset).IsAssignableFrom(type))
        {
            loaded = LoadDataAsset(type, path);
        }
        else
        {
            var loader = _loaders.FindLast(l => l.Kind.IsAssignableFrom(type) || type.IsAssignableFrom(l.Kind));
            if (loader.Load is null)
            {
                Log.Error($"No loader for {type.Name} resources (path '{path}').");
                return null;
            }
            loaded = loader.Load(path);
            if (loaded is null)
            {
                Log.Error($"No {type.Name} at resource path '{path}'.");
            }
        }
        if (loaded is not null)
        {
            Add(path, loaded);
        }
        return type.IsInstanceOfType(loaded) ? loaded : null;
    }

    /// <summary>Path of a loaded or added resource, or of a template root.</summary>
    public string? PathOf(object value) => value switch
    {
        GameObject { TemplatePath: { } templatePath } => templatePath,
        DataAsset { ResourcePath: { } assetPath } => assetPath,
        _ => _paths.TryGetValue(value, out var path) ? path : null,
    };

    /// <summary>Full file name of a resource path with its extension.</summary>
    public string FileOf(string path, string extension) => Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar) + extension);

    bool IReferenceResolver.Handles(Type type)
        => typeof(DataAsset).IsAssignableFrom(type) || type == typeof(GameObject) || _loaders.Exists(l => l.Kind.IsAssignableFrom(type));

    object? IReferenceResolver.Resolve(Type type, string path) => Load(type, path);

    private DataAsset? LoadDataAsset(Type type, string path)
    {
        var file = FileOf(path, ".json");
        if (!File.Exists(file))
        {
            Log.Error($"No data asset at resource path '{path}' ({file}).");
            return null;
        }
        try
        {
            var text = File.ReadAllText(file);
            var concrete = DeclaredType(text, type, file);
            var asset = (DataAsset?)FieldJson.Deserialize(text, concrete);
            if (asset is null)
            {
                Log.Error($"The data asset file {file} is empty.");
                return null;
            }
            asset.ResourcePath = path;
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
            var problems = asset.Check();
            if (problems.Count > 0)
            {
                Log.Error($"The data asset file {file} holds values its game cannot use: {string.Join(" ", problems)}");
                return null;
            }
            return asset;
        }
        catch (Exception e) when (e is DataFormatException or IOException or InvalidOperationException or NotSupportedException)
        {
            Log.Error($"The data asset file {file} cannot be read: {e.Message}", e);
            return null;
        }
    }

    /// <summary>The class a data-asset file asks for in its "$type" member, checked against the requested kind.</summary>
    private static Type DeclaredType(string text, Type requested, string file)
    {
        System.Text.Json.JsonDocument doc;
        try
        {
            doc = System.Text.Json.JsonDocument.Parse(text, new System.Text.Json.JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = System.Text.Json.JsonCommentHandling.Skip });
        }
        catch (System.Text.Json.JsonException e)
        {
            throw new DataFormatException($"{file} is not valid JSON: {e.Message}", e);
        }
        using var _ = doc;
        if (doc.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object
            || !doc.RootElement.TryGetProperty("$type", out var declared)
            || declared.GetString() is not { Length: > 0 } name)
        {
            return requested;
        }
        var type = AppDomain.CurrentDomain.GetAssemblies()
            .Select(a => a.GetType(name, throwOnError: false))
            .FirstOrDefault(t => t is not null);
        if (type is null || !requested.IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new DataFormatException($"{file} declares \"$type\": \"{name}\", which is not a kind of {requested.Name}.");
        }
        return type;
    }

    internal void Clear()
    {
        _cache.Clear();
        _paths.Clear();
        _deferred.Clear();
        Templates.Clear();
        if (ReferenceEquals(FieldJson.Resolver, this))
        {
            FieldJson.Resolver = null;
        }
    }
}
