namespace Arena.Tests.Rendering;

/// <summary>
/// The road of a new player in a window, on a fresh data folder: register, ask for a recovery mail, log in, open
/// every entry of the lobby's icon panel, the clans' leaderboard, the profile's avatar tab and two roulette spins (the day's free one, then a
/// paid one), then log out and sign in with a second new account in the same process, whose lobby must show its own
/// name, with a screenshot at every step. The recovery mail must have arrived in the backend's mail folder.
/// </summary>
public sealed class NewPlayerRoadWindowTests
{
    private const string Mail = "newcomer@example.com";
    private const string Password = "secret-123";
    private const string SecondMail = "second@example.com";

    // Window pixels of the 1280x720 lobby: the middle of each icon-panel entry (two columns of 88x64 under the
    // profile badge). The islands carry some of the same captions, so the entries are clicked by place.
    private static readonly (string Name, int X, int Y)[] Entries =
    [
        ("store", 60, 155), ("inventory", 156, 155), ("boxes", 60, 227), ("forge", 156, 227), ("roulette", 60, 299),
        ("daily", 156, 299), ("tasks", 60, 371), ("awards", 156, 371), ("events", 60, 443), ("friends", 156, 443),
        ("chat", 60, 515), ("clan", 156, 515), ("ranks", 60, 587), ("match", 156, 587), ("inbox", 60, 659),
    ];

    [WindowedFact]
    public async Task A_new_player_registers_recovers_logs_in_opens_every_window_of_the_lobby_and_a_second_account_follows()
    {
        var folder = Directory.CreateTempSubdirectory("arena-road-").FullName;
        var shots = Path.Combine(folder, "shots");
        var script = Path.Combine(folder, "road.txt");
        var register = SignInSteps.RegisterAndLogIn(Mail, Password, "Newcomer").Split('\n');
        // Registration ends at the sign-in window; the recovery mail is asked for there, before logging in.
        var toSignIn = string.Join('\n', register.TakeWhile(l => !l.StartsWith("wait-text Sign In", StringComparison.Ordinal)));
        var logIn = string.Join('\n', register.SkipWhile(l => !l.StartsWith("wait-text Sign In", StringComparison.Ordinal)));
        var entries = string.Join('\n', Entries.Select(e => $"""
            click {e.X} {e.Y}
            wait 3
            screenshot {shots}/{e.Name}.png
            click-text X
            wait 1
            """));
        File.WriteAllText(script, $"""
            wait-text Sign In 90
            screenshot {shots}/sign-in.png
            {toSignIn}
            wait-text Sign In 90
            click-text Forgot Password
            wait-text Password Recovery 90
            click-text Mail
            type {Mail}
            click-text Send
            wait-text Success 90
            screenshot {shots}/recovery.png
            click-text OK
            click-text Back to Login
            {logIn}
            wait-text PLAY 90
            wait 3
            screenshot {shots}/lobby.png
            {entries}
            click 60 587
            wait-text Top clans 90
            click-text Top clans
            wait-text Iron Wolves 90
            wait 2
            screenshot {shots}/top-clans.png
            click-text X
            wait 1
            click-text Newcomer
            wait-text AVATAR 90
            click-text AVATAR
            wait 3
            screenshot {shots}/avatars.png
            click-text X
            wait 1
            click 60 299
            wait-text Spin 90
            click-text Spin
            wait-text You won: 90
            screenshot {shots}/free-spin.png
            wait 2
            click-text Spin
            wait 8
            screenshot {shots}/paid-spin.png
            click-text X
            wait 2
            screenshot {shots}/lobby-after.png
            click-text Newcomer
            wait-text INFO 90
            click-text INFO
            wait-text Log Out 90
            click-text Log Out
            wait-text Sign In 90
            {SignInSteps.RegisterAndLogIn(SecondMail, Password, "Secondcomer")}
            wait-text PLAY 90
            wait-text Secondcomer 90
            wait 3
            screenshot {shots}/second-lobby.png
            quit
            """);

        var data = Path.Combine(folder, "data");
        var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(10),
            "--data-dir", data, "--scene", "Login", "--input-script", script, "--seconds", "900");

        using var report = GameProcess.ScriptReport(code, output, errors);
        string[] names = ["sign-in", "recovery", "lobby", .. Entries.Select(e => e.Name), "top-clans", "avatars", "free-spin", "paid-spin", "lobby-after", "second-lobby"];
        Assert.All(names, n => Assert.True(new FileInfo(Path.Combine(shots, n + ".png")).Length > 10_000, n));
        var mail = Assert.Single(Directory.GetFiles(Path.Combine(data, "backend", "mail")));
        Assert.Contains("/Account/ResetPassword?code=", File.ReadAllText(mail));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(mail));
        }
        Directory.Delete(folder, recursive: true);
    }
}
