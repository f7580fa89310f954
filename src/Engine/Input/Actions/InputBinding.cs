namespace Engine.Input;

/// <summary>
/// One binding of an action: a control path with processors and the control-scheme groups it belongs to, or a
/// composite whose parts are bindings of their own. A binding with no groups takes part in every scheme.
/// </summary>
public sealed class InputBinding
{
    private readonly List<InputProcessor> _processors = new();
    private readonly List<InputBinding> _parts = new();
    private string[] _groups = [];

    internal InputBinding(InputAction action, string? path, InputComposite? composite, string? partName, string? groups)
    {
        Action = action;
        Composite = composite;
        PartName = partName;
        if (path is not null)
        {
            Path = path;
            ParsedPath = ControlPath.Parse(path);
        }
        SetGroups(groups);
    }

    public InputAction Action { get; }

    /// <summary>The control path; none for a composite.</summary>
    public string? Path { get; }

    public InputComposite? Composite { get; }

    public bool IsComposite => Composite is not null;

    /// <summary>The part this binding plays in its composite ("negative"); none for a binding of its own.</summary>
    public string? PartName { get; }

    public bool IsPartOfComposite => PartName is not null;

    /// <summary>The control schemes (binding groups) this binding belongs to.</summary>
    public IReadOnlyList<string> Groups => _groups;

    public IReadOnlyList<InputProcessor> Processors => _processors;

    /// <summary>A composite's parts, in the order they were added.</summary>
    public IReadOnlyList<InputBinding> Parts => _parts;

    internal ControlPath ParsedPath { get; }

    /// <summary>Sets the groups from a list separated by ';' ("Keyboard;Gamepad").</summary>
    public InputBinding WithGroups(string? groups)
    {
        SetGroups(groups);
        Action.BindingsChanged();
        return this;
    }

    public InputBinding WithProcessors(params InputProcessor[] processors)
    {
        _processors.AddRange(processors);
        return this;
    }

    /// <summary>Adds a part to this composite; returns the composite, so parts chain.</summary>
    /// <exception cref="InvalidOperationException">This binding is not a composite.</exception>
    /// <exception cref="ArgumentException">The composite has no part of that name.</exception>
    public InputBinding With(string part, string path, string? groups = null, params InputProcessor[] processors)
    {
        if (Composite is null)
        {
            throw new InvalidOperationException($"The binding {Path} of {Action.Name} is not a composite; it has no parts.");
        }
        if (Composite.PartIndex(part) < 0)
        {
            throw new ArgumentException($"A {Composite.GetType().Name} has no part \"{part}\" (parts: {string.Join(", ", Composite.PartNames)}).", nameof(part));
        }
        var binding = new InputBinding(Action, path, null, part, groups);
        binding._processors.AddRange(processors);
        _parts.Add(binding);
        Action.BindingsChanged();
        return this;
    }

    /// <summary>Whether the binding takes part under a binding mask (a scheme name; none lets every binding in).</summary>
    public bool MatchesMask(string? mask)
    {
        if (mask is null || _groups.Length == 0)
        {
            return true;
        }
        foreach (var group in _groups)
        {
            if (string.Equals(group, mask, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    public override string ToString() => IsComposite ? $"{Composite!.GetType().Name} ({_parts.Count} parts)" : Path!;

    private void SetGroups(string? groups)
        => _groups = string.IsNullOrWhiteSpace(groups)
            ? []
            : groups.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
