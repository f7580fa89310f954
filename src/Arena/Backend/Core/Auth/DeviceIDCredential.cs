namespace Quor.Core.Auth;

/// <summary>The credential of a device login.</summary>
public sealed class DeviceIDCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.DEVICE_ID"/>.</summary>
    public DeviceIDCredential() : base(CredentialType.DEVICE_ID)
    {
    }

    /// <summary>The device id (the replay does not need it).</summary>
    public string? DeviceID;
}
