/*
 * Plays the real game in a child process under three time zones, driven by an input script that
 * registers, enters the lobby and collects today's reward in the Daily window. The script's waits
 * carry most of the proof, and the report, error output and screenshot are checked afterwards.
 */
namespace Arena.Tests.Rendering;

/// <summary>The Daily window of a game whose machine keeps another time than UTC: the game sends its zone's offset
/// with every calendar request, and the built-in backend must answer it like any other.</summary>
public sealed class CalendarZoneWindowTests
{
    [WindowedTheory]
    [InlineData("Europe/Berlin")]
    [InlineData("Pacific/Kiritimati")]
    [InlineData("Pacific/Honolulu")]
    public async Task A_player_outside_utc_opens_the_daily_window_and_collects_today(string zone)
    {
        var folder = Directory.CreateTempSubdirectory("arena-zone-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "daily.txt");
        File.WriteAllText(script, $"""
            wait-text Sign In 120
            {SignInSteps.RegisterAndLogIn("zone@example.com", "secret-123", "Zonetraveller")}
            wait-text PLAY 180
            wait 2
            screenshot {shots}/lobby.png
            click-text Daily
            wait-text Today 120
            wait 1
            click-text Collect
            wait-text Collected 120
            screenshot {shots}/calendar.png
            quit
            """);

        // .NET on Unix takes its local zone from TZ, so only the child's clock moves. The zones
        // lie on both sides of UTC, from -10 to +14 hours, where the local date often differs from
        // the UTC date.
        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(8), new Dictionary<string, string> { ["TZ"] = zone },
            "--data-dir", Path.Combine(folder, "data"), "--scene", "Login", "--input-script", script, "--seconds", "900");

        using (var report = GameProcess.ScriptReport(code, output, errors))
        {
            Assert.Equal(["Login", "Lobby"], GameProcess.ScenesEntered(report).Distinct());
        }
        Assert.DoesNotContain("CloudScriptFunctionFailed", errors);
        Assert.True(new FileInfo(Path.Combine(shots, "calendar.png")).Length > 10_000);
        // Reached only when every check passed, so a failed run leaves its script, data and
        // screenshots behind.
        Directory.Delete(folder, recursive: true);
    }
}
