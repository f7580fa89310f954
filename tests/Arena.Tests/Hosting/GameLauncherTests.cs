using System.Text.Json;
using Arena.Hosting;

namespace Arena.Tests.Hosting;

public class GameLauncherTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-launcher-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(30, null, 30)]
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
        Assert.InRange(root.GetProperty("frames").GetInt32(), expectedFrames, expectedFrames + 1);
        Assert.True(root.GetProperty("physicsSteps").GetInt64() > 0);
        Assert.True(root.GetProperty("simSeconds").GetDouble() > 0);
        Assert.True(root.TryGetProperty("wallSeconds", out _));
    }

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
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        Assert.Equal(0, GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), new StringWriter()));

        var owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        foreach (var file in new[] { "arena.log", "backend/backend.db", "backend/backend.key" })
        {
            Assert.Equal((file, owner), (file, File.GetUnixFileMode(Path.Combine(_data, file))));
        }
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(_data, "backend")));
    }

    [Theory]
    [InlineData("ftp://example.com", "neither \"local\" nor an http or https address")]
    [InlineData("", "empty")]
    public void A_backend_setting_that_is_no_address_is_reported_on_standard_error_and_the_local_backend_used(string backend, string problem)
    {
        File.WriteAllText(Path.Combine(_data, LaunchSettings.FileName), $"{{ \"Backend\": \"{backend}\" }}");
        var errors = new StringWriter();

        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), errors);

        Assert.Equal(0, code);
        var line = Assert.Single(errors.ToString().Split('\n'), l => l.Contains(Path.Combine(_data, LaunchSettings.FileName)));
        Assert.Contains(problem, line);
        Assert.True(File.Exists(Path.Combine(_data, "backend", "backend.db")), "the local backend was not started");
    }
}
