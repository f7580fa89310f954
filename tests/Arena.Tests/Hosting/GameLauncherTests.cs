/*
 * Runs the launcher inside the test process with different options and checks its exit code, its
 * standard output and its standard error. A finished run prints one line of JSON; a run that
 * cannot start prints its reason as an error and no report. Each test has its own temporary data
 * folder, which also holds the settings, log and backend files that some tests prepare or inspect.
 */
using System.Text.Json;
using Arena.Hosting;

namespace Arena.Tests.Hosting;

public class GameLauncherTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-launcher-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// A limit is given in frames or in seconds; one second at 60 frames a second makes 60 frames.
    /// </summary>
    [Theory]
    [InlineData(30, null, 30)]
    [InlineData(7, null, 7)]
    [InlineData(null, 1f, 60)]
    public void A_headless_run_stops_at_its_limit_and_reports_one_json_line(int? frames, float? seconds, int expectedFrames)
    {
        var output = new StringWriter();
        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", frames, seconds, 7, _data), output);

        Assert.Equal(0, code);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var report = Assert.Single(lines);
        using var json = JsonDocument.Parse(report);
        var root = json.RootElement;
        Assert.Equal("Empty", root.GetProperty("scene").GetString());
        // One frame more than the limit is accepted, so the later check of the simulated time uses
        // the reported count and not the expected one.
        Assert.InRange(root.GetProperty("frames").GetInt32(), expectedFrames, expectedFrames + 1);
        Assert.True(root.GetProperty("physicsSteps").GetInt64() > 0);
        // Simulated time is a whole number of 1/60 s frames, printed to a tenth of a millisecond.
        var frameCount = root.GetProperty("frames").GetInt32();
        Assert.Equal(Math.Round(frameCount / 60.0, 4), root.GetProperty("simSeconds").GetDouble());
        Assert.True(root.TryGetProperty("wallSeconds", out _));
    }

    /// <summary>
    /// Each cause has an exit code of its own, so a script can tell them apart without reading the
    /// text.
    /// </summary>
    [Theory]
    [InlineData("NoSuchScene", "W", GameLauncher.UnknownSceneExitCode, "Unknown scene 'NoSuchScene'")]
    [InlineData("Empty", "NoSuchKey", GameLauncher.UnknownKeyExitCode, "--hold: 'NoSuchKey' is not a key")]
    public void A_run_that_cannot_start_says_why_with_its_own_exit_code_and_no_report(string scene, string key, int expected, string message)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = GameLauncher.Run(new LaunchOptions(true, scene, 10, null, null, _data) { HoldKeys = [key] }, output, errors);
        Assert.Equal(expected, code);
        Assert.Equal(string.Empty, output.ToString());
        Assert.Contains(message, errors.ToString());
    }

    [Fact]
    public void The_files_the_game_creates_are_its_owners_only()
    {
        // Windows has no Unix file modes to check.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        Assert.Equal(0, GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), new StringWriter()));

        var owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        foreach (var file in new[] { "arena.log", "backend/backend.db", "backend/backend.key" })
        {
            // Comparing pairs puts the file's name into the failure message.
            Assert.Equal((file, owner), (file, File.GetUnixFileMode(Path.Combine(_data, file))));
        }
        // A folder needs the execute bit as well, or its owner could not enter it: 0700 here
        // against 0600 for the files.
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(_data, "backend")));
    }

    [Theory]
    [InlineData("ftp://example.com", "neither \"local\" nor an http or https address")]
    [InlineData("", "empty")]
    public void A_backend_setting_that_is_no_address_is_reported_on_standard_error_and_the_local_backend_used(string backend, string problem)
    {
        // The value is put into the JSON as it stands, so a new case must not contain quotes or
        // backslashes.
        File.WriteAllText(Path.Combine(_data, LaunchSettings.FileName), $"{{ \"Backend\": \"{backend}\" }}");
        var errors = new StringWriter();

        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), errors);

        Assert.Equal(0, code);
        var line = Assert.Single(errors.ToString().Split('\n'), l => l.Contains(Path.Combine(_data, LaunchSettings.FileName)));
        Assert.Contains(problem, line);
        // The database file is the proof that the launcher fell back to the local backend and did
        // not just go without one.
        Assert.True(File.Exists(Path.Combine(_data, "backend", "backend.db")), "the local backend was not started");
    }

    public static TheoryData<string> UnusableFolders()
    {
        var folders = new TheoryData<string> { "a-file" };
        // Permissions do not bind the superuser, who may write anywhere but in the kernel's own folders.
        folders.Add(Environment.IsPrivilegedProcess ? "/sys" : "read-only");
        return folders;
    }

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void A_data_folder_that_cannot_be_used_is_named_in_one_line_and_nothing_in_it_changes(string name)
    {
        // A rooted name such as /sys is used as it is; the others are made inside the test's own
        // folder.
        var folder = Path.IsPathRooted(name) ? name : Path.Combine(_data, name);
        if (name == "a-file")
        {
            // A plain file stands where the data folder should be.
            File.WriteAllText(folder, "kept");
        }
        else if (name == "read-only" && !OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "settings.json"), "{}");
            // Read and execute without write: the folder can be listed and its files read, but
            // nothing can be created in it.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var before = Snapshot(folder);
        var output = new StringWriter();
        var errors = new StringWriter();

        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", 5, null, 1, folder), output, errors);

        Assert.Equal(GameLauncher.BadDataFolderExitCode, code);
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(folder, line);
        // Lines of a .NET stack trace begin this way; the player should get a sentence and not a
        // trace.
        Assert.DoesNotContain("   at ", line);
        Assert.Equal(string.Empty, output.ToString());
        Assert.Equal(before, Snapshot(folder));
        if (name == "read-only" && !OperatingSystem.IsWindows())
        {
            // Gives the write permission back, since Dispose could not delete the file inside the
            // folder without it.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// A file gives its text. A folder gives its direct entries in sorted order, files with their
    /// text and subfolders marked as such without a look inside.
    /// </summary>
    private static string Snapshot(string path) => File.Exists(path)
        ? File.ReadAllText(path)
        : string.Join("|", Directory.EnumerateFileSystemEntries(path).Order().Select(e => $"{e}:{(File.Exists(e) ? File.ReadAllText(e) : "dir")}"));

    [Fact]
    public void A_backend_address_that_does_not_answer_is_said_so_and_the_run_goes_on()
    {
        // Port 0 lets the system pick a free port. Once the listener has stopped nothing answers
        // there, so the connection is refused without relying on a fixed port number.
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        var errors = new StringWriter();

        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", 5, null, 1, _data, $"http://127.0.0.1:{port}"), new StringWriter(), errors);

        Assert.Equal(0, code);
        // The message shows the address with a slash at the end, though the option was given
        // without one.
        Assert.Contains($"The backend http://127.0.0.1:{port}/ does not answer", errors.ToString());
    }

    [Theory]
    [InlineData("drive", "tank", null, "--car: unknown car 'tank'. Cars: ")]
    [InlineData("crash", "sedan1", "tank", "--other: unknown car 'tank'. Cars: ")]
    public void A_scenario_with_an_unknown_car_says_so_in_plain_words(string scenario, string car, string? other, string message)
    {
        var errors = new StringWriter();

        // Scene, frames and seconds stay empty, as the scenario is named instead.
        var code = GameLauncher.Run(new LaunchOptions(true, null, null, null, 1, _data) { Scenario = scenario, Car = car, Other = other }, new StringWriter(), errors);

        Assert.Equal(ScenarioRunner.BadScenarioExitCode, code);
        Assert.StartsWith(message, errors.ToString());
        // .NET adds this ending to the message of an ArgumentException that names its parameter;
        // it means nothing to a player.
        Assert.DoesNotContain("(Parameter", errors.ToString());
    }
}
