using Platform.Device;

namespace Platform.Tests;

public sealed class DeviceIdentityTests : IDisposable
{
    private const string MachineId = "4f1c2a9be0d34c7f8a6b5e3d2c1b0a99";
    private readonly string _folder = Directory.CreateTempSubdirectory("device-id-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private DeviceIdentity Identity(string installation)
    {
        var machineIdFile = Path.Combine(_folder, "machine-id");
        File.WriteAllText(machineIdFile, MachineId + "\n");
        return new DeviceIdentity(Path.Combine(_folder, installation), [Path.Combine(_folder, "missing"), machineIdFile]);
    }

    [Fact]
    public void The_device_id_is_stable_across_runs_differs_with_another_salt_and_hides_the_machine_id()
    {
        var first = Identity("one").DeviceId;
        var again = Identity("one").DeviceId;
        var other = Identity("two").DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.NotEqual(MachineId, first);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(Path.Combine(_folder, "one", DeviceIdentity.SaltFileName)));
    }
}
