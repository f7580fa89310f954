namespace Engine.Rendering;

/// <summary>
/// Base of everything drawn in the 3D pass. Holds the materials (shared, or copies of this renderer's own), an
/// optional property block, and whether any camera saw it in the last drawn frame. A disabled renderer draws nothing
/// and is not visible.
/// </summary>
public abstract class Renderer : Component
{
    [Authored] private Material?[] _materials = [];
    private MaterialPropertyBlock? _block;

    /// <summary>True when a camera's view held this renderer's bounds in the last drawn frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The box around what this renderer draws, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The first shared material (none when the renderer has no materials); setting it fills slot 0.</summary>
    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0)
            {
                _materials = new Material?[1];
            }
            _materials[0] = value;
        }
    }

    /// <summary>A copy of the material slots as they are, copies or shared; setting it takes a copy of the array.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // The renderer keeps its own array; one of the same length is overwritten rather than replaced, so
            // swapping a lamp's glass when it lights allocates nothing.
            if (value.Length == _materials.Length)
            {
                value.CopyTo(_materials, 0);
            }
            else
            {
                _materials = (Material?[])value.Clone();
            }
        }
    }

    /// <summary>
    /// This renderer's own copy of its first material, made on first use, so that editing it changes this renderer
    /// only. Setting it puts the given material in slot 0; it is copied on the next read unless this renderer made it.
    /// </summary>
    public Material? Material
    {
        get => _materials.Length > 0 ? OwnSlot(0) : null;
        set => SharedMaterial = value;
    }

    /// <summary>
    /// A new array of this renderer's own copies of all its materials (made on first use). Edit the array and give
    /// it back to change slots; materials this renderer did not make are copied on the next read.
    /// </summary>
    public Material?[] Materials
    {
        get
        {
            for (var i = 0; i < _materials.Length; i++)
            {
                OwnSlot(i);
            }
            return (Material?[])_materials.Clone();
        }
        set => SharedMaterials = value;
    }

    /// <summary>Number of material slots.</summary>
    public int MaterialCount => _materials.Length;

    /// <summary>The material of a slot as drawn (no copy is made).</summary>
    internal Material? MaterialAt(int slot) => slot < _materials.Length ? _materials[slot] : null;

    /// <summary>The property block applied on top of the materials, or none.</summary>
    internal MaterialPropertyBlock? PropertyBlock => _block;

    public bool HasPropertyBlock => _block is { IsEmpty: false };

    /// <summary>Applies a copy of <paramref name="block"/> over the materials; none removes the overrides.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null)
        {
            _block = null;
            return;
        }
        (_block ??= new MaterialPropertyBlock()).CopyFrom(block);
    }

    /// <summary>Fills <paramref name="block"/> with this renderer's overrides (empty when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        ArgumentNullException.ThrowIfNull(block);
        if (_block is null)
        {
            block.Clear();
        }
        else
        {
            block.CopyFrom(_block);
        }
    }

    /// <summary>The colour drawn for a property of a slot: the property block's when it sets one, else the material's.</summary>
    internal Color ResolveColor(Material material, int id)
        => _block is not null && _block.TryGetColor(id, out var c) ? c : material.GetColor(id);

    internal Texture? ResolveTexture(Material material, int id)
        => _block is not null && _block.TryGetTexture(id, out var t) ? t : material.GetTexture(id);

    protected internal override void OnEnabled() => RenderWorld.Current.Add(this);

    protected internal override void OnDisabled()
    {
        IsVisible = false;
        RenderWorld.Current.Remove(this);
    }

    private Material? OwnSlot(int slot)
    {
        var m = _materials[slot];
        if (m is not null && !ReferenceEquals(m.Owner, this))
        {
            m = new Material(m) { Owner = this };
            _materials[slot] = m;
        }
        return m;
    }
}
