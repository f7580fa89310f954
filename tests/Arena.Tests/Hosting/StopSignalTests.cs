using System.Diagnostics;
using System.Text.Json;
using Arena.Hosting;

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

    private async Task StopBy(string signal)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { typeof(GameLauncher).Assembly.Location, "--headless", "--scene", "Empty", "--seconds", "1000000", "--data-dir", _data })
        {
            start.ArgumentList.Add(a);
        }
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        var log = Path.Combine(_data, "arena.log");
        // Generous bounds for a loaded machine: they only keep a broken run from hanging the test.
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (!(File.Exists(log) && (await File.ReadAllTextAsync(log)).Contains("Local backend listening")))
        {
            if (game.HasExited)
            {
                Assert.Fail($"the game ended early: {await errors}");
            }
            Assert.True(DateTime.UtcNow < deadline, "the game did not start its backend");
            await Task.Delay(100);
        }

        using (var kill = Process.Start("kill", ["-" + signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            await kill.WaitForExitAsync();
        }
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail($"SIG{signal} did not stop the game");
        }

        Assert.Equal(0, game.ExitCode);
        using var report = JsonDocument.Parse(await output);
        Assert.Equal("Empty", report.RootElement.GetProperty("scene").GetString());
        Assert.Contains($"Stopped by SIG{signal}", await File.ReadAllTextAsync(log));
        // The backend's database was closed: its write-ahead log was folded in and removed.
        Assert.False(File.Exists(Path.Combine(_data, BackendConnection.LocalProfileFolder, "backend.db-wal")));
    }
}
