namespace Arena.Tests.Rendering;

/// <summary>The progression windows in a window, driven by an input script: a new player opens the daily calendar
/// and collects today, looks at the events and one event's details, and opens the season's pass from its lobby
/// frame and claims the free reward of the level reached.</summary>
public sealed class ProgressionWindowTests
{
    [WindowedFact]
    public async Task A_new_player_collects_today_reads_the_events_and_claims_a_pass_level()
    {
        var folder = Directory.CreateTempSubdirectory("arena-progress-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "progress.txt");
        File.WriteAllText(script, $"""
            wait-text Sign In
            click-text Register
            wait-text Repeat password
            click-text Mail
            type pass@example.com
            click-text Password
            type secret-123
            click-text Repeat password
            type secret-123
            click-text Display name
            type Passholder
            click-text Register
            wait-text Registration Complete
            click-text OK
            wait-text Sign In
            click-text Mail
            type pass@example.com
            click-text Password
            type secret-123
            click-text Log In
            wait-text PLAY 30
            wait-text Season 1 20
            wait 1
            screenshot {shots}/lobby.png
            click 60 118
            wait-text Day 1 20
            wait 1
            screenshot {shots}/calendar.png
            click-text Collect
            wait-text Collected 20
            screenshot {shots}/calendar-collected.png
            click-text X
            wait 1
            click-text Events
            wait-text Daily Cup 20
            wait 1
            screenshot {shots}/events.png
            click-text View
            wait-text Back 10
            screenshot {shots}/event-detail.png
            click-text Back
            click-text X
            wait 1
            click-text Season 1
            wait-text Levels 20
            wait 2
            screenshot {shots}/battlepass.png
            click-text Collect
            wait 2
            screenshot {shots}/battlepass-claimed.png
            click-text Tickets
            wait-text Premium pass 20
            screenshot {shots}/tickets.png
            quit
            """);

        var (code, errors) = await GameProcess.RunAsync("--data-dir", Path.Combine(folder, "data"), "--scene", "Login", "--input-script", script, "--seconds", "110");

        Assert.True(code == 0, $"exit {code}: {errors}");
        Assert.All(["calendar.png", "calendar-collected.png", "events.png", "event-detail.png", "battlepass.png", "tickets.png"],
            f => Assert.True(new FileInfo(Path.Combine(shots, f)).Length > 10_000, f));
        Directory.Delete(folder, recursive: true);
    }
}
