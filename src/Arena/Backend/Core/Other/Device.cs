using Quor.Scriptable;

namespace Quor.Other;

/// <summary>The device id of the device login, from the source <see cref="AuthData.DeviceIdProvider"/> chooses.</summary>
public static class Device
{
    /// <summary>Supplies the backend client library's device identifier; set by whoever owns the client.</summary>
    public static Func<string>? PlayFabDeviceId { get; set; }

    /// <summary>Supplies the system's unique device identifier; set by the platform layer at start-up.</summary>
    public static Func<string>? SystemUniqueId { get; set; }

    /// <summary>The device id, read afresh from the configured source on every use.</summary>
    /// <exception cref="InvalidOperationException">The chosen source has not been set up.</exception>
    public static string DEVICE_ID
    {
        get
        {
            var provider = QuorScriptable.Get<AuthData>().DeviceIdProvider;
            var source = provider == DeviceIdDataProvider.PLAYFAB_DEVICE_ID ? PlayFabDeviceId : SystemUniqueId;
            return source?.Invoke() ?? throw new InvalidOperationException($"No device id source is set up for {provider}.");
        }
    }
}
