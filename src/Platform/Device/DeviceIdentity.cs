using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Platform.Device;

/// <summary>
/// A stable id of this machine and installation for device logins: an HMAC-SHA256 of the machine id under a
/// random per-installation salt kept in an owner-only file, so the raw machine id never leaves the machine and two
/// installations on one machine get different ids. Without a machine id, the salt alone keeps the id stable.
/// </summary>
public sealed class DeviceIdentity
{
    /// <summary>The salt file's name inside the folder.</summary>
    public const string SaltFileName = "device-id.salt";

    /// <summary>Where the machine id is looked for, in this order.</summary>
    public static readonly IReadOnlyList<string> MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    private const int SaltSize = 32;

    private readonly string _folder;
    private readonly IReadOnlyList<string> _machineIdFiles;
    private string? _id;

    /// <param name="folder">Where the salt file lives; created when missing.</param>
    /// <param name="machineIdFiles">Where the machine id is read; <see cref="MachineIdFiles"/> when null.</param>
    public DeviceIdentity(string folder, IReadOnlyList<string>? machineIdFiles = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        _folder = Path.GetFullPath(folder);
        _machineIdFiles = machineIdFiles ?? MachineIdFiles;
    }

    /// <summary>The identity kept in the current data folder.</summary>
    public static DeviceIdentity ForDataFolder() => new(DataFolders.Current.Root);

    /// <summary>32 lower-case hexadecimal digits; the same on every run of this installation.</summary>
    public string DeviceId => _id ??= Derive();

    private string Derive()
    {
        var salt = OwnerOnlySecret.ReadOrCreate(Path.Combine(_folder, SaltFileName), SaltSize);
        var machineId = ReadMachineId();
        var digest = HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes("device-id:" + machineId));
        return Convert.ToHexStringLower(digest.AsSpan(0, 16));
    }

    private string ReadMachineId()
    {
        foreach (var file in _machineIdFiles)
        {
            try
            {
                if (File.Exists(file))
                {
                    var text = File.ReadAllText(file).Trim();
                    if (text.Length > 0)
                    {
                        return text;
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The machine id in \"{file}\" could not be read: {e.Message}");
            }
        }
        Log.Warning("No machine id was found; the device id rests on this installation's salt alone.");
        return "";
    }
}
