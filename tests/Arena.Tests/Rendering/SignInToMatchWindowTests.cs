namespace Arena.Tests.Rendering;

/// <summary>The main road in a window, driven by an input script: register, log in, open the store from its island,
/// pick a car, play.</summary>
public sealed class SignInToMatchWindowTests
{
    [WindowedFact]
    public async Task A_new_player_registers_logs_in_picks_the_second_car_and_starts_a_match()
    {
        var folder = Directory.CreateTempSubdirectory("arena-road-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "road.txt");
        // The garage's slot row is centred at the bottom: five slots of 136 units, 12 apart, around x 620. The store's
        // island floats left of the car, above the turntable, at x 330, y 175 of the screen.
        File.WriteAllText(script, $"""
            wait-text Sign In 90
            screenshot {shots}/login.png
            {SignInSteps.RegisterAndLogIn("road@example.com", "secret-123", "Roadrunner")}
            wait-text PLAY 90
            wait-text Sedan 90
            wait 1
            screenshot {shots}/lobby.png
            click 330 175
            wait-text Workshop 90
            screenshot {shots}/island-store.png
            click-text X
            click-text Sedan
            wait 4
            click-text PLAY
            wait-text DAMAGE DEALT 120
            wait 1
            screenshot {shots}/match.png
            quit
            """);

        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(8), "--data-dir", Path.Combine(folder, "data"), "--scene", "Login", "--input-script", script, "--seconds", "420");

        using var report = GameProcess.ScriptReport(code, output, errors);
        var scenes = GameProcess.ScenesEntered(report);
        Assert.Equal(["Login", "Lobby", "Game"], scenes.Where(s => s is "Login" or "Lobby" or "Game").Distinct());
        Assert.Equal("sedan1", report.RootElement.GetProperty("humanCarId").GetString());
        Assert.All(["login.png", "lobby.png", "island-store.png", "match.png"], f => Assert.True(new FileInfo(Path.Combine(shots, f)).Length > 10_000, f));
        Directory.Delete(folder, recursive: true);
    }
}
