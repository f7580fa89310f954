namespace Engine.Rendering;

/// <summary>
/// Per-renderer overrides of material properties (an emission colour per lamp, say) that leave the material
/// itself untouched and shared. A renderer takes a copy of the block it is given.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<int, Color> _colors = new();
    private readonly Dictionary<int, float> _floats = new();
    private readonly Dictionary<int, Texture?> _textures = new();

    /// <summary>True when the block overrides nothing.</summary>
    public bool IsEmpty => _colors.Count == 0 && _floats.Count == 0 && _textures.Count == 0;

    public void SetColor(string name, Color value) => SetColor(ShaderProperties.ToId(name), value);

    public void SetColor(int id, Color value) => _colors[id] = value;

    public void SetFloat(string name, float value) => SetFloat(ShaderProperties.ToId(name), value);

    public void SetFloat(int id, float value) => _floats[id] = value;

    public void SetTexture(string name, Texture? value) => SetTexture(ShaderProperties.ToId(name), value);

    public void SetTexture(int id, Texture? value) => _textures[id] = value;

    /// <summary>The overriding colour, or clear black when the block does not set it.</summary>
    public Color GetColor(string name) => GetColor(ShaderProperties.ToId(name));

    public Color GetColor(int id) => _colors.TryGetValue(id, out var c) ? c : default;

    public float GetFloat(string name) => GetFloat(ShaderProperties.ToId(name));

    public float GetFloat(int id) => _floats.TryGetValue(id, out var f) ? f : 0f;

    public Texture? GetTexture(string name) => GetTexture(ShaderProperties.ToId(name));

    public Texture? GetTexture(int id) => _textures.GetValueOrDefault(id);

    public bool TryGetColor(int id, out Color value) => _colors.TryGetValue(id, out value);

    public bool TryGetFloat(int id, out float value) => _floats.TryGetValue(id, out value);

    public bool TryGetTexture(int id, out Texture? value) => _textures.TryGetValue(id, out value);

    /// <summary>Removes every override.</summary>
    public void Clear()
    {
        _colors.Clear();
        _floats.Clear();
        _textures.Clear();
    }

    /// <summary>Makes this block hold exactly what <paramref name="other"/> holds.</summary>
    public void CopyFrom(MaterialPropertyBlock other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this))
        {
            return;
        }
        Clear();
        foreach (var (k, v) in other._colors) _colors[k] = v;
        foreach (var (k, v) in other._floats) _floats[k] = v;
        foreach (var (k, v) in other._textures) _textures[k] = v;
    }
}
