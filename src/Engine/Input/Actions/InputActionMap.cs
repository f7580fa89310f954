namespace Engine.Input;

/// <summary>A named group of actions of an asset ("Input"), enabled and disabled together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> _actions = new();

    internal InputActionMap(InputActionAsset asset, string name)
    {
        Asset = asset;
        Name = name;
    }

    public InputActionAsset Asset { get; }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>True when every action of the map is enabled (and it has any).</summary>
    public bool Enabled => _actions.Count > 0 && _actions.TrueForAll(a => a.Enabled);

    /// <summary>Adds an action; names are unique within a map and compared exactly.</summary>
    /// <exception cref="ArgumentException">The map already has an action of that name.</exception>
    public InputAction AddAction(string name, InputActionType type, InputControlKind? expectedKind = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindAction(name) is not null)
        {
            throw new ArgumentException($"The action map \"{Name}\" already has an action \"{name}\".", nameof(name));
        }
        var action = new InputAction(this, name, type, expectedKind);
        _actions.Add(action);
        return action;
    }

    /// <summary>The action of that exact (case-sensitive) name, or none.</summary>
    public InputAction? FindAction(string name) => _actions.Find(a => string.Equals(a.Name, name, StringComparison.Ordinal));

    public void Enable()
    {
        foreach (var action in _actions)
        {
            action.Enable();
        }
    }

    public void Disable()
    {
        foreach (var action in _actions)
        {
            action.Disable();
        }
    }
}
