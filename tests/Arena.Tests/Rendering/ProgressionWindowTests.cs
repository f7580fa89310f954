namespace Arena.Tests.Rendering;

/// <summary>
/// The progression windows in a window, driven by an input script: a new player claims the pass level they start on,
/// collects today's calendar reward, looks at the tasks, the achievements and the events, and starts a quick match.
/// Every wait is long, as the machine may be busy; a step that fails is named with the game's error output.
/// </summary>
public sealed class ProgressionWindowTests
{
    private static readonly string[] Shots =
        ["battlepass.png", "battlepass-claimed.png", "calendar.png", "tasks.png", "achievements.png", "achievements-completed.png", "event-detail.png", "match.png"];

    // The match is only started: it ends when the computer cars have wrecked each other or the player, which now and
    // then takes longer than any wait a check can afford.
    [WindowedFact]
    public async Task A_new_player_claims_a_pass_level_collects_today_opens_tasks_achievements_and_events_and_plays()
    {
        var folder = Directory.CreateTempSubdirectory("arena-progress-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "progress.txt");
        // The pass track opens scrolled to the player's level, so the first collect button in view is that level's.
        File.WriteAllText(script, $"""
            wait-text Sign In 120
            {SignInSteps.RegisterAndLogIn("pass@example.com", "secret-123", "Passholder")}
            wait-text PLAY 180
            wait-text Season 1 120
            wait 2
            click-text Season 1
            wait-text Premium 120
            wait 2
            screenshot {shots}/battlepass.png
            click-text Collect
            wait-text OK 120
            wait 1
            screenshot {shots}/battlepass-claimed.png
            click-text X
            wait 2
            click-text Daily
            wait-text Today 120
            wait 1
            click-text Collect
            wait-text Collected 120
            screenshot {shots}/calendar.png
            click-text X
            wait 2
            click-text Tasks
            wait-text End in 120
            wait 1
            screenshot {shots}/tasks.png
            click-text X
            wait 2
            click-text Awards
            wait-text First Blood 120
            wait 1
            screenshot {shots}/achievements.png
            click-text Completed
            wait 2
            screenshot {shots}/achievements-completed.png
            click-text X
            wait 2
            click-text Events
            wait-text Daily Cup 120
            click-text View
            wait-text Back 60
            wait 1
            screenshot {shots}/event-detail.png
            click-text Back
            wait-text Daily Cup 60
            click-text X
            wait 2
            click-text PLAY
            wait-text DAMAGE DEALT 180
            wait 1
            screenshot {shots}/match.png
            quit
            """);

        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(15),
            "--data-dir", Path.Combine(folder, "data"), "--scene", "Login", "--input-script", script, "--seconds", "1800");

        using (var report = GameProcess.ScriptReport(code, output, errors))
        {
            Assert.Equal(["Login", "Lobby", "Game"], GameProcess.ScenesEntered(report).Distinct());
        }
        Assert.All(Shots, f => Assert.True(new FileInfo(Path.Combine(shots, f)).Length > 10_000, f));
        Directory.Delete(folder, recursive: true);
    }
}
