namespace Engine.Rendering;

/// <summary>
/// A small state holder for authored visual states: named bool parameters ("LightIsOn", "IsBroken") that switch
/// bound objects on and off and report each change. Parameters not declared read as false and are made on first set.
/// </summary>
public sealed class Animator : Component
{
    [Authored] private Dictionary<int, bool> _bools = new();

    /// <summary>Objects that follow bool parameters.</summary>
    public List<AnimatorBoolBinding> Bindings { get; set; } = new();

    /// <summary>Raised with the parameter's number and its new value after a bool parameter changed.</summary>
    public event Action<int, bool>? BoolChanged;

    /// <summary>The number of a parameter name (the same numbering as material properties).</summary>
    public static int StringToHash(string name) => ShaderProperties.ToId(name);

    public bool GetBool(string name) => GetBool(StringToHash(name));

    public bool GetBool(int id) => _bools.TryGetValue(id, out var v) && v;

    public bool HasParameter(string name) => _bools.ContainsKey(StringToHash(name));

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    /// <summary>Sets a bool parameter; bound objects follow and <see cref="BoolChanged"/> is raised when it changed.</summary>
    public void SetBool(int id, bool value)
    {
        var changed = !_bools.TryGetValue(id, out var old) || old != value;
        _bools[id] = value;
        if (!changed)
        {
            return;
        }
        Apply(id, value);
        BoolChanged?.Invoke(id, value);
    }

    protected internal override void OnEnabled()
    {
        foreach (var (id, value) in _bools)
        {
            Apply(id, value);
        }
    }

    private void Apply(int id, bool value)
    {
        foreach (var binding in Bindings)
        {
            if (binding.Target is { } target && !EngineObject.IsNull(target) && StringToHash(binding.Parameter) == id)
            {
                target.SetActive(value == binding.ActiveWhen);
            }
        }
    }
}
