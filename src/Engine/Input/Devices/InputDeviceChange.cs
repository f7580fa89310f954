namespace Engine.Input;

/// <summary>What happened to a device, as the input system reports it.</summary>
public enum InputDeviceChange
{
    /// <summary>The device appeared (plugged in, or made for on-screen controls).</summary>
    Added,

    /// <summary>The device went away (unplugged, or its last on-screen control was disabled).</summary>
    Removed,
}
