using System.Runtime.InteropServices;
using System.Text.Json;
using Arena.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Arena.Tests.Hosting;

/// <summary>The game started as a player starts it, then stopped by a signal while its built-in backend runs.</summary>
public class StopSignalTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-signal-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public Task SIGTERM_ends_the_run_cleanly_with_its_report_and_the_backend_closed() => StopBy("TERM");

    [InterruptibleFact]
    public Task SIGINT_ends_the_run_cleanly_with_its_report_and_the_backend_closed() => StopBy("INT");

    // What a service manager does to a game started through a runner: the whole process group gets SIGTERM, and the
    // runner passes its own on to the game, which so hears the request twice.
    [Fact]
    public Task SIGTERM_to_the_process_group_of_a_runner_that_passes_it_on_is_one_clean_stop() => StopBy("TERM", throughRunner: true);

    [Theory]
    [InlineData(0.0, true)]
    [InlineData(2.9, true)]
    [InlineData(3.0, false)]
    [InlineData(60.0, false)]
    public void Further_signals_join_the_stop_under_way_until_it_has_had_its_seconds(double later, bool absorbed)
    {
        var clock = new FakeTimeProvider();
        var stops = 0;
        var signals = new StopSignals(() => stops++, clock);
        var first = new PosixSignalContext(PosixSignal.SIGTERM);
        signals.Handle(first);
        Assert.True(first.Cancel);
        Assert.Equal(PosixSignal.SIGTERM, signals.Received);

        clock.Advance(TimeSpan.FromSeconds(later));
        var next = new PosixSignalContext(PosixSignal.SIGINT);
        signals.Handle(next);
        Assert.Equal(absorbed, next.Cancel);
        Assert.Equal(1, stops);
        Assert.Equal(PosixSignal.SIGTERM, signals.Received);
    }

    // A runner in front of the game, as `dotnet run` is: it passes the SIGTERM it gets on to the game and waits for it.
    private const string ForwardingRunner = "\"$@\" & game=$!; trap 'kill -TERM $game' TERM; wait $game; wait $game";

    private async Task StopBy(string signal, bool throughRunner = false)
    {
        using var game = ChildGame.StartEndless(_data, throughRunner ? ["setsid", "sh", "-c", ForwardingRunner, "runner"] : null);
        await game.WaitForBackendAsync();

        var target = game.Id;
        if (throughRunner)
        {
            // setsid ran the shell in its own place, so the shell leads the new group and the group's id is its id.
            Assert.Equal(target, File.ReadAllText($"/proc/{target}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[2]);
            target = "-" + target;
        }
        await ChildGame.SignalAsync(signal, target);
        var code = game.WaitForExit($"SIG{signal} did not stop it");

        Assert.True(code == 0, $"exit code {code}: {await game.Errors}");
        using var report = JsonDocument.Parse(await game.Output);
        Assert.Equal("Empty", report.RootElement.GetProperty("scene").GetString());
        Assert.Single(await File.ReadAllLinesAsync(Path.Combine(_data, "arena.log")), l => l.Contains($"Stopped by SIG{signal}", StringComparison.Ordinal));
        // The backend's database was closed: its write-ahead log was folded in and removed.
        Assert.False(File.Exists(Path.Combine(_data, BackendConnection.LocalProfileFolder, "backend.db-wal")));
    }
}
