/*
 * Plays a scripted session in a child process and checks it afterwards from what it left behind:
 * the printed report, the log in the data folder and the screenshots. The script and its outputs
 * share one temporary folder.
 */
namespace Arena.Tests.Rendering;

/// <summary>Leaving a match in a window: log in, play, Escape, confirm, and back in the lobby.</summary>
public sealed class LeaveMatchWindowTests
{
    [WindowedFact]
    public async Task Escape_and_yes_in_a_match_started_from_the_lobby_lead_back_to_the_lobby_with_the_rewards_granted()
    {
        var folder = Directory.CreateTempSubdirectory("arena-leave-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "leave.txt");
        File.WriteAllText(script, $"""
            wait-text Sign In 90
            {SignInSteps.RegisterAndLogIn("leave@example.com", "secret-123", "Leaver")}
            wait-text PLAY 90
            wait 2
            click-text PLAY
            wait-text DAMAGE DEALT 120
            wait 3
            key Escape
            wait-text Leave the match? 10
            screenshot {shots}/question.png
            click-text Yes
            wait-text PLAY 90
            wait 2
            screenshot {shots}/lobby.png
            quit
            """);

        var data = Path.Combine(folder, "data");
        // The 420 seconds passed to the game stay below the 8 minutes (480 seconds) after which
        // GameProcess kills it and throws.
        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(8), "--data-dir", data, "--scene", "Login", "--input-script", script, "--seconds", "420");

        using var report = GameProcess.ScriptReport(code, output, errors);
        var scenes = GameProcess.ScenesEntered(report);
        // Compared without Distinct, because the second Lobby entry is what proves the return from
        // the match.
        Assert.Equal(["Login", "Lobby", "Game", "Lobby"], scenes);
        var log = File.ReadAllText(Path.Combine(data, "arena.log"));
        Assert.DoesNotContain("was not granted", log);
        Assert.All(["question.png", "lobby.png"], f => Assert.True(new FileInfo(Path.Combine(shots, f)).Length > 10_000, f));
        // Reached only when every check above passed, so a failed run keeps its screenshots and
        // log.
        Directory.Delete(folder, recursive: true);
    }
}
