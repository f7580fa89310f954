using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Arena.Hosting;

namespace Arena.Tests.Rendering;

/// <summary>
/// Two players on one standalone backend, each a game of their own with its own data folder, run one after the
/// other (the stored credential signs a player in again on the next run): one founds an open clan, the other finds
/// it by name and joins, they become friends through the member list and the player card, and a direct message
/// sent from the card arrives in the other's private dialogs.
/// </summary>
public sealed class TwoPlayerSocialWindowTests
{
    private const string ClanName = "Roadwolves";
    private const string Message = "See you in the arena";

    /// <summary>The title the local backend's seed data declares.</summary>
    private const string TitleId = "LOCAL";

    [WindowedFact]
    public async Task Two_players_meet_in_a_clan_become_friends_and_exchange_a_direct_message()
    {
        var folder = Directory.CreateTempSubdirectory("arena-social-").FullName;
        var shots = Path.Combine(folder, "shots");
        Directory.CreateDirectory(shots);
        using var backend = await StandaloneBackend.StartAsync(Path.Combine(folder, "backend"));
        var alpha = new Player("Alpha", "alpha@example.com", folder, backend.Address);
        var bravo = new Player("Bravo", "bravo@example.com", folder, backend.Address);

        await alpha.RunAsync("founds an open clan", $"""
            {alpha.SignUp()}
            click-text Clan
            wait-text Create a clan 90
            click-text Create a clan
            wait-text Found a clan 60
            click-text Clan name
            type {ClanName}
            click-text What the clan is about
            type Everyone welcome
            click-text Create
            wait-text successfully created a clan 90
            click-text OK
            wait-text Leave the clan 90
            wait 1
            screenshot {shots}/1-alpha-clan.png
            quit
            """);

        await bravo.RunAsync("finds the clan by its name and joins", $"""
            {bravo.SignUp()}
            click-text Clan
            wait-text Find a clan 90
            click-text Find a clan
            wait-text Find a clan by its name 60
            click-text Clan name
            type {ClanName}
            click-text Search
            wait-text Everyone welcome 90
            wait 1
            screenshot {shots}/2-bravo-found.png
            click-text Join
            wait-text successfully join the clan 90
            click-text OK
            wait-text Leave the clan 90
            quit
            """);

        await alpha.RunAsync("opens the other member's card and asks them to be a friend", $"""
            {Player.SignedInAgain}
            click-text Clan
            wait-text Members 90
            click-text Members
            wait-text Bravo 90
            wait 1
            screenshot {shots}/3-alpha-members.png
            click-text Bravo
            wait-text Add friend 90
            wait 1
            screenshot {shots}/4-alpha-card.png
            click-text Add friend
            wait-text Decline 90
            quit
            """);

        await bravo.RunAsync("accepts the request under REQUESTED", $"""
            {Player.SignedInAgain}
            click-text Friends
            wait-text REQUESTED 90
            click-text REQUESTED
            wait-text Alpha 90
            wait 1
            screenshot {shots}/5-bravo-requested.png
            click-text Accept
            wait 2
            click-text FRIENDS
            wait-text Alpha 90
            quit
            """);

        await alpha.RunAsync("sends a direct message from the card", $"""
            {Player.SignedInAgain}
            click-text Clan
            wait-text Members 90
            click-text Members
            wait-text Bravo 90
            click-text Bravo
            wait-text Remove friend 90
            click-text Message
            wait-text Write a message 90
            click-text Write a message
            type {Message}
            click-text Send
            wait-text {Message} 90
            wait 1
            screenshot {shots}/6-alpha-sent.png
            quit
            """);

        await bravo.RunAsync("reads the message under PRIVATE", $"""
            {Player.SignedInAgain}
            click-text Inbox
            wait-text PRIVATE 90
            click-text PRIVATE
            wait-text Alpha 90
            click-text Alpha
            wait-text {Message} 90
            wait 1
            screenshot {shots}/7-bravo-private.png
            quit
            """);

        Assert.All(Directory.GetFiles(shots), f => Assert.True(new FileInfo(f).Length > 10_000, f));
        Assert.Equal(7, Directory.GetFiles(shots).Length);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>One player: a data folder of their own, and their account on the shared backend.</summary>
    private sealed class Player(string name, string mail, string folder, string backend)
    {
        private const string Password = "secret-123";
        private int _runs;

        private string DataDir => Path.Combine(folder, name);

        /// <summary>The player's settings: the title the standalone backend serves.</summary>
        private void WriteSettings()
        {
            Directory.CreateDirectory(DataDir);
            File.WriteAllText(Path.Combine(DataDir, "settings.json"), $$"""{ "TitleId": "{{TitleId}}" }""");
        }

        /// <summary>Registering, then signing in, up to the lobby.</summary>
        public string SignUp() => $"""
            wait-text Sign In 120
            click-text Register
            wait-text Repeat password 60
            click-text Mail
            type {mail}
            click-text Password
            type {Password}
            click-text Repeat password
            type {Password}
            click-text Display name
            type {name}
            click-text Register
            wait-text Registration Complete 120
            click-text OK
            wait-text Sign In 60
            click-text Mail
            type {mail}
            click-text Password
            type {Password}
            click-text Log In
            wait-text PLAY 120
            wait 1
            """;

        /// <summary>Signed in again by the stored credential, up to the lobby.</summary>
        public static string SignedInAgain => """
            wait-text PLAY 120
            wait 1
            """;

        /// <summary>Runs one phase; a failed step fails the test with the phase, the step and the game's output.</summary>
        public async Task RunAsync(string phase, string script)
        {
            if (_runs == 0)
            {
                WriteSettings();
            }
            var file = Path.Combine(folder, $"{name}-{++_runs}.txt");
            await File.WriteAllTextAsync(file, script);
            var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(8), "--backend", backend, "--data-dir", DataDir, "--scene", "Login", "--input-script", file, "--seconds", "400");
            var last = output.Trim().Split('\n')[^1];
            string? failed = null;
            try
            {
                using var report = JsonDocument.Parse(last);
                failed = report.RootElement.GetProperty("failedStep").GetString();
            }
            catch (JsonException)
            {
                failed = "no report";
            }
            Assert.True(code == 0 && failed is null, $"{name} {phase}: exit {code}, failed step: {failed}\n--- stdout\n{output}\n--- stderr\n{errors}");
        }
    }

    /// <summary>The standalone local backend as a child process on a free loopback port, stopped when disposed.</summary>
    private sealed class StandaloneBackend : IDisposable
    {
        private readonly Process _process;
        private readonly StringBuilder _errors = new();

        private StandaloneBackend(Process process, string address)
        {
            _process = process;
            Address = address;
        }

        public string Address { get; }

        public static async Task<StandaloneBackend> StartAsync(string data)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            // Port 0: the system picks a free port, and the backend prints the address it got.
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "LocalBackend.dll"), "--data", data, "--urls", "http://127.0.0.1:0" })
            {
                start.ArgumentList.Add(a);
            }
            var process = Process.Start(start)!;
            _ = process.StandardError.ReadToEndAsync();
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
            if (line is null || !line.StartsWith("Local backend listening on http://127.0.0.1:", StringComparison.Ordinal))
            {
                process.Kill(entireProcessTree: true);
                throw new InvalidOperationException($"The backend did not start: {line}");
            }
            return new StandaloneBackend(process, line.Split(' ')[4]);
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(TimeSpan.FromSeconds(30));
            }
            _process.Dispose();
        }
    }
}
