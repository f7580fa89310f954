namespace Arena.Tests.Rendering;

/// <summary>The inbox in a window, driven by an input script: a new player opens the welcome gift, claims it and
/// removes it, then looks at the private dialogs.</summary>
public sealed class InboxWindowTests
{
    [WindowedFact]
    public async Task A_new_player_claims_the_welcome_gift_from_the_inbox_and_removes_it()
    {
        var folder = Directory.CreateTempSubdirectory("arena-inbox-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "inbox.txt");
        // Remove shows only once the claim's answer marks the gift read and rewarded.
        File.WriteAllText(script, $"""
            wait-text Sign In 90
            {SignInSteps.RegisterAndLogIn("inbox@example.com", "secret-123", "Postman")}
            wait-text PLAY 90
            click-text Inbox
            wait-text Welcome to the arena 90
            click-text Welcome to the arena
            wait-text Claim 90
            screenshot {shots}/opened.png
            click-text Claim
            wait-text Remove 90
            screenshot {shots}/claimed.png
            click-text Remove
            wait 2
            screenshot {shots}/removed.png
            click-text PRIVATE
            wait 2
            screenshot {shots}/private.png
            quit
            """);

        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(5), "--data-dir", Path.Combine(folder, "data"), "--scene", "Login", "--input-script", script, "--seconds", "240");

        using var report = GameProcess.ScriptReport(code, output, errors);
        Assert.All(["opened.png", "claimed.png", "removed.png", "private.png"], f => Assert.True(new FileInfo(Path.Combine(shots, f)).Length > 10_000, f));
        Directory.Delete(folder, recursive: true);
    }
}
