/*
 * Tests event schedules in two ways. The theory passes a definition and a fixed time to
 * EventTable.State, so its results do not depend on the clock. The fact starts a backend of its
 * own and compares what the event functions say about the same set of events.
 */
using LocalBackend.Events;

namespace LocalBackend.Tests;

public class EventScheduleTests
{
    private static readonly DateTime Now = new(2030, 1, 1, 13, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// At 13:00 a run that began at 12:00 is still on if it lasts 120 minutes and over if it lasts
    /// 30. With an end at 12:30 the 120-minute run is cut short, and no next run is given because
    /// the following noon lies past the end.
    /// </summary>
    [Theory]
    [InlineData("0 12 * * *", 120, null, true, "2030-01-01T12:00:00", "2030-01-02T12:00:00")]
    [InlineData("0 12 * * *", 30, null, false, "2030-01-01T12:00:00", "2030-01-02T12:00:00")]
    [InlineData("0 18 * * *", 60, null, false, "2029-12-31T18:00:00", "2030-01-01T18:00:00")]
    [InlineData("0 12 * * *", 120, "2030-01-01T12:30:00", false, "2030-01-01T12:00:00", null)]
    public void An_event_runs_for_its_duration_from_each_occurrence_within_its_window(
        string cron, int minutes, string? end, bool running, string last, string? next)
    {
        // Parsing the text yields a time of unspecified kind, so it is marked as UTC to match Now
        // without shifting the hour.
        var definition = new EventDefinition
        {
            ID = "e", CronExpression = cron, DurationMinutes = minutes,
            EndDate = end is null ? null : DateTime.SpecifyKind(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc),
        };

        var state = EventTable.State(definition, Now);

        Assert.Equal(running, state.IsRunning);
        Assert.Equal(last, state.LastRunTime?.ToString("s", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(next, state.NextRunTime?.ToString("s", System.Globalization.CultureInfo.InvariantCulture));
        // An instance id exists exactly while the event runs.
        Assert.Equal(running, state.InstanceID is not null);
    }

    [Fact]
    public async Task The_backend_lists_events_by_category_and_running_and_refuses_an_unknown_one()
    {
        // Created by hand and not as a class fixture, so the test must initialise it and dispose
        // of it in the finally block, even when an assertion fails.
        var backend = new BackendFixture();
        await backend.InitializeAsync();
        try
        {
            var (client, _) = await Api.NewPlayerAsync(backend);
            var all = await Api.RunOkAsync(client, "GetQuorEventsMethod", new { ActiveOnly = false, ByCategory = "" });
            var running = await Api.RunOkAsync(client, "GetQuorEventsMethod", new { ActiveOnly = true, ByCategory = "tournaments" });
            var cup = await Api.RunOkAsync(client, "GetQuorEventByID", new { EventID = "event_daily_cup" });
            var (_, unknown) = await Api.RunAsync(client, "GetQuorEventByID", new { EventID = "nope" });
            var badge = await Api.RunOkAsync(client, "GetEventBadge", new { ByCategory = "tournaments" });

            Assert.Equal(5, all["Events"]!.Count());
            Assert.Contains(all["Events"]!, e => !(bool)e["IsRunning"]! && e["NextRunTime"] is not null);
            Assert.Contains("event_daily_cup", running["Events"]!.Select(e => (string?)e["ID"]));
            Assert.All(running["Events"]!, e => Assert.Equal("tournaments", (string?)e["Category"]));
            Assert.True((bool)cup["Event"]!["IsRunning"]!);
            Assert.Equal(54, Api.QuorCode(unknown));
            // The badge counts the running events of the category, so it must equal the length of
            // the filtered list.
            Assert.Equal(running["Events"]!.Count(), (int)badge["Count"]!);
        }
        finally
        {
            await backend.DisposeAsync();
        }
    }
}
