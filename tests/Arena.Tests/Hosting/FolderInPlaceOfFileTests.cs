/*
 * Puts a folder where the game expects one of its files and checks that the launcher still runs,
 * that a warning names the path and that the folder survives. After the run the device identity
 * and the secure store are used directly on the same data folder, so that the salt and key files
 * are covered too.
 */
using Arena.Hosting;
using Engine;
using Platform.Device;
using Platform.Storage;

namespace Arena.Tests.Hosting;

/// <summary>A folder standing where one of the game's files belongs: a clear warning and that file's defaults.</summary>
public sealed class FolderInPlaceOfFileTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-folder-file-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    public static TheoryData<string> Files => ["arena.log", LaunchSettings.FileName, "preferences.json", DeviceIdentity.SaltFileName, SecureFileStore.KeyFileName];

    [Theory]
    [MemberData(nameof(Files))]
    public void The_game_starts_warns_once_on_standard_error_and_uses_the_files_defaults(string file)
    {
        // The inner folder makes the obstacle non-empty, and finding it at the end proves that
        // nothing was cleared away to make room.
        Directory.CreateDirectory(Path.Combine(_data, file, "inside"));
        using var capture = Log.Capture();
        var errors = new StringWriter();

        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), errors);
        // Both must work without their file: the identifier still has its 32 hex digits, and the
        // store can read back what it wrote.
        var deviceId = new DeviceIdentity(_data).DeviceId;
        var store = new SecureFileStore(_data);
        store.Write("credentials", "kept for this run");

        Assert.Equal(0, code);
        Assert.Matches("^[0-9a-f]{32}$", deviceId);
        Assert.Equal("kept for this run", store.Read("credentials"));
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(Path.Combine(_data, file)) && e.Message.Contains("folder"));
        if (file is not (DeviceIdentity.SaltFileName or SecureFileStore.KeyFileName))
        {
            // Read at start, so the player starting from a terminal sees it.
            Assert.Single(errors.ToString().Split('\n'), l => l.StartsWith("[Warning]", StringComparison.Ordinal) && l.Contains(Path.Combine(_data, file)));
        }
        Assert.True(Directory.Exists(Path.Combine(_data, file, "inside")));
    }
}
