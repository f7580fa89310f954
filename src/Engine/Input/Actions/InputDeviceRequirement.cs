namespace Engine.Input;

/// <summary>A device a control scheme needs ("&lt;Keyboard&gt;"), or can use when present.</summary>
public readonly record struct InputDeviceRequirement(string DevicePath, bool IsOptional)
{
    public bool Matches(InputDevice device)
        => string.Equals(device.Layout, ControlPath.ParseDeviceLayout(DevicePath), StringComparison.OrdinalIgnoreCase);
}
