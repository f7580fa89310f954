namespace Engine.Rendering;

/// <summary>
/// How a surface looks under the engine's one lit shader: base colour and texture, emission, an optional detail
/// texture behind the keyword <see cref="ShaderProperties.DetailKeyword"/>, and any further named colours, numbers
/// and textures. Materials are shared between renderers; <see cref="Renderer.Materials"/> gives a renderer copies
/// of its own.
/// </summary>
public sealed class Material : ISharedResource
{
    private readonly Dictionary<int, Color> _colors = new();
    private readonly Dictionary<int, float> _floats = new();
    private readonly Dictionary<int, Texture?> _textures = new();
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);

    /// <summary>A white, unlit-emission material with the standard properties.</summary>
    public Material(string name = "Material")
    {
        Name = name;
        _colors[ShaderProperties.ColorId] = Engine.Color.White;
        _colors[ShaderProperties.EmissionColorId] = Engine.Color.Black;
        _textures[ShaderProperties.MainTextureId] = null;
        _textures[ShaderProperties.DetailAlbedoMapId] = null;
    }

    /// <summary>A material of the given base colour.</summary>
    public Material(string name, Color color) : this(name) => Color = color;

    /// <summary>A copy of <paramref name="source"/>: every property and keyword, named "(Instance)".</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Name = source.Name.EndsWith(" (Instance)", StringComparison.Ordinal) ? source.Name : source.Name + " (Instance)";
        foreach (var (k, v) in source._colors) _colors[k] = v;
        foreach (var (k, v) in source._floats) _floats[k] = v;
        foreach (var (k, v) in source._textures) _textures[k] = v;
        _keywords.UnionWith(source._keywords);
    }

    public string Name { get; set; }

    /// <summary>The renderer that made this copy, or none for a shared material.</summary>
    internal Renderer? Owner { get; set; }

    /// <summary>Base colour ("_Color").</summary>
    public Color Color
    {
        get => GetColor(ShaderProperties.ColorId);
        set => SetColor(ShaderProperties.ColorId, value);
    }

    /// <summary>Base texture ("_MainTex"); none shows plain colour.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperties.MainTextureId);
        set => SetTexture(ShaderProperties.MainTextureId, value);
    }

    /// <summary>Emitted light ("_EmissionColor"), added to the lit colour.</summary>
    public Color EmissionColor
    {
        get => GetColor(ShaderProperties.EmissionColorId);
        set => SetColor(ShaderProperties.EmissionColorId, value);
    }

    /// <summary>The keywords switched on, in no particular order.</summary>
    public IReadOnlyCollection<string> Keywords => _keywords;

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    /// <summary>True for the standard properties and for any property set on this material.</summary>
    public bool HasProperty(string name) => HasProperty(ShaderProperties.ToId(name));

    public bool HasProperty(int id) => _colors.ContainsKey(id) || _floats.ContainsKey(id) || _textures.ContainsKey(id);

    public void SetColor(string name, Color value) => SetColor(ShaderProperties.ToId(name), value);

    public void SetColor(int id, Color value) => _colors[id] = value;

    /// <summary>The colour property, or clear black when the material has none of that name.</summary>
    public Color GetColor(string name) => GetColor(ShaderProperties.ToId(name));

    public Color GetColor(int id) => _colors.TryGetValue(id, out var c) ? c : default;

    public void SetFloat(string name, float value) => SetFloat(ShaderProperties.ToId(name), value);

    public void SetFloat(int id, float value) => _floats[id] = value;

    /// <summary>The number property, or 0 when the material has none of that name.</summary>
    public float GetFloat(string name) => GetFloat(ShaderProperties.ToId(name));

    public float GetFloat(int id) => _floats.TryGetValue(id, out var f) ? f : 0f;

    public void SetTexture(string name, Texture? value) => SetTexture(ShaderProperties.ToId(name), value);

    public void SetTexture(int id, Texture? value) => _textures[id] = value;

    /// <summary>The texture property, or none.</summary>
    public Texture? GetTexture(string name) => GetTexture(ShaderProperties.ToId(name));

    public Texture? GetTexture(int id) => _textures.GetValueOrDefault(id);

    public override string ToString() => Name;
}
