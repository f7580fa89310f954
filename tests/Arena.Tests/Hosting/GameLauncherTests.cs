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

    [Fact]
    public void An_unknown_scene_exits_with_code_two_and_no_report()
    {
        var output = new StringWriter();
        var code = GameLauncher.Run(new LaunchOptions(true, "NoSuchScene", 10, null, null, _data), output);
        Assert.Equal(GameLauncher.UnknownSceneExitCode, code);
        Assert.Equal(string.Empty, output.ToString());
    }
}
