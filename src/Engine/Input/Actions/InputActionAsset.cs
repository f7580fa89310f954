namespace Engine.Input;

/// <summary>
/// An action set ("P1Input"): action maps, control schemes and the binding mask of the scheme in use. An asset that
/// is associated with an input user reads only that user's paired devices; any other asset reads every device,
/// virtual ones included.
/// </summary>
public sealed class InputActionAsset
{
    private readonly List<InputActionMap> _maps = new();
    private readonly List<InputControlScheme> _schemes = new();

    public InputActionAsset(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<InputActionMap> ActionMaps => _maps;

    public IReadOnlyList<InputControlScheme> ControlSchemes => _schemes;

    /// <summary>The scheme whose bindings are in use; none lets every binding in.</summary>
    public InputControlScheme? CurrentControlScheme { get; private set; }

    /// <summary>The binding group that bindings must belong to (the current scheme's); none for all.</summary>
    public string? BindingMask => CurrentControlScheme?.BindingGroup;

    /// <summary>The user whose devices this asset reads; invalid when it reads every device.</summary>
    public InputUser User { get; internal set; }

    /// <summary>Every action of every map, in order.</summary>
    public IEnumerable<InputAction> Actions => _maps.SelectMany(m => m.Actions);

    /// <exception cref="ArgumentException">The asset already has a map of that name.</exception>
    public InputActionMap AddActionMap(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindActionMap(name) is not null)
        {
            throw new ArgumentException($"The action asset \"{Name}\" already has a map \"{name}\".", nameof(name));
        }
        var map = new InputActionMap(this, name);
        _maps.Add(map);
        return map;
    }

    /// <exception cref="ArgumentException">The asset already has a scheme of that name.</exception>
    public InputControlScheme AddControlScheme(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindControlScheme(name) is not null)
        {
            throw new ArgumentException($"The action asset \"{Name}\" already has a control scheme \"{name}\".", nameof(name));
        }
        var scheme = new InputControlScheme(name);
        _schemes.Add(scheme);
        return scheme;
    }

    public InputActionMap? FindActionMap(string name) => _maps.Find(m => string.Equals(m.Name, name, StringComparison.Ordinal));

    public InputControlScheme? FindControlScheme(string name)
        => _schemes.Find(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>An action by its exact name ("Steer"), or by map and name ("Input/Steer"); none when missing.</summary>
    public InputAction? FindAction(string name)
    {
        var slash = name.IndexOf('/');
        if (slash >= 0)
        {
            return FindActionMap(name[..slash])?.FindAction(name[(slash + 1)..]);
        }
        foreach (var map in _maps)
        {
            if (map.FindAction(name) is { } action)
            {
                return action;
            }
        }
        return null;
    }

    /// <summary>Enables every action of every map.</summary>
    public void Enable() => _maps.ForEach(m => m.Enable());

    public void Disable() => _maps.ForEach(m => m.Disable());

    public bool Enabled => _maps.Count > 0 && _maps.TrueForAll(m => m.Enabled);

    /// <summary>Uses only the bindings of one scheme (and those of no scheme) from the next update.</summary>
    /// <exception cref="ArgumentException">The asset has no scheme of that name.</exception>
    public void SwitchControlScheme(string name)
    {
        CurrentControlScheme = FindControlScheme(name)
            ?? throw new ArgumentException($"The action asset \"{Name}\" has no control scheme \"{name}\".", nameof(name));
        InputSystem.Current.Invalidate();
    }

    /// <summary>Uses every binding again.</summary>
    public void ClearControlScheme()
    {
        CurrentControlScheme = null;
        InputSystem.Current.Invalidate();
    }

    /// <summary>Whether the asset reads a device: every device without a user, else the user's paired ones.</summary>
    public bool Sees(InputDevice device) => !User.IsValid || User.HasDevice(device);
}
