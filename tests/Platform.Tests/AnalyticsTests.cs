using System.Text.Json;
using Platform.Analytics;

namespace Platform.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_logged_while_collection_is_on_land_in_the_file_as_json_lines()
    {
        using var engine = new EngineFixture();
        var analytics = AnalyticsService.ForDataFolder();
        DependencyStatus? status = null;
        var onMainThread = false;

        analytics.CheckAndFixDependencies(s =>
        {
            status = s;
            onMainThread = engine.Runtime.MainThread.IsMainThread;
            analytics.SetAnalyticsCollectionEnabled(true);
        });
        analytics.LogEvent("before_enabled");
        engine.StepUntil(() => status is not null);
        analytics.LogEvent("default_event");
        analytics.LogEvent("match_won", new AnalyticsParameter("car", "Raptor \"R\""), new AnalyticsParameter("kills", 3), new AnalyticsParameter("damage", 812.5));

        Assert.Equal(DependencyStatus.Available, status);
        Assert.True(onMainThread);
        Assert.Equal(Path.Combine(engine.DataFolder, AnalyticsService.FileName), analytics.FilePath);
        var lines = File.ReadAllLines(analytics.FilePath);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("default_event", first.RootElement.GetProperty("name").GetString());
        Assert.Empty(first.RootElement.GetProperty("parameters").EnumerateObject());
        Assert.True(first.RootElement.GetProperty("time").TryGetDateTimeOffset(out _));
        using var second = JsonDocument.Parse(lines[1]);
        var parameters = second.RootElement.GetProperty("parameters");
        Assert.Equal("Raptor \"R\"", parameters.GetProperty("car").GetString());
        Assert.Equal(3, parameters.GetProperty("kills").GetInt64());
        Assert.Equal(812.5, parameters.GetProperty("damage").GetDouble());
    }
}
