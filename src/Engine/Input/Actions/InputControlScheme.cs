namespace Engine.Input;

/// <summary>
/// A control scheme ("Keyboard", "Gamepad"): the binding group of the same name and the devices it needs. Switching
/// an asset to a scheme lets in only the bindings of that group (and those of no group).
/// </summary>
public sealed class InputControlScheme
{
    private readonly List<InputDeviceRequirement> _requirements = new();

    internal InputControlScheme(string name) => Name = name;

    public string Name { get; }

    /// <summary>The binding group of the scheme: its name.</summary>
    public string BindingGroup => Name;

    public IReadOnlyList<InputDeviceRequirement> DeviceRequirements => _requirements;

    /// <exception cref="FormatException">The path is not of the form &lt;Layout&gt;.</exception>
    public InputControlScheme WithRequiredDevice(string devicePath) => Add(devicePath, optional: false);

    public InputControlScheme WithOptionalDevice(string devicePath) => Add(devicePath, optional: true);

    /// <summary>Whether every required device is among <paramref name="devices"/>.</summary>
    public bool IsSatisfiedBy(IEnumerable<InputDevice> devices)
    {
        var list = devices as IReadOnlyCollection<InputDevice> ?? devices.ToList();
        return _requirements.TrueForAll(r => r.IsOptional || list.Any(d => d.IsAdded && r.Matches(d)));
    }

    private InputControlScheme Add(string devicePath, bool optional)
    {
        ControlPath.ParseDeviceLayout(devicePath);
        _requirements.Add(new InputDeviceRequirement(devicePath, optional));
        return this;
    }
}
