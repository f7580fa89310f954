namespace Quor.Scriptable;

/// <summary>Where the device login's id comes from.</summary>
public enum DeviceIdDataProvider
{
    /// <summary>The engine's unique device identifier.</summary>
    SYSTEM_UNIQUE_ID = 0,
    /// <summary>The backend client library's device identifier.</summary>
    PLAYFAB_DEVICE_ID = 1,
}
