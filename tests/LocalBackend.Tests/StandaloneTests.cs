/*
 * Starts the backend as a separate dotnet process, reads its address from the first line it
 * prints, makes one request, and ends it with a signal. It relies on a kill command, so it needs a
 * Unix-like system.
 */
using System.Diagnostics;

namespace LocalBackend.Tests;

/// <summary>The backend started on its own, as an operator starts it.</summary>
public sealed class StandaloneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("localbackend-standalone-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task It_prints_the_address_it_listens_on_and_stops_on_sigterm()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Port 0 lets the system pick a free port, so the real one is known only from the printed
        // line.
        foreach (var a in new[] { typeof(LocalBackendHost).Assembly.Location, "--data", _data, "--urls", "http://127.0.0.1:0" })
        {
            start.ArgumentList.Add(a);
        }
        using var backend = Process.Start(start)!;
        // Keeps the error pipe drained, since a full pipe would block the child process.
        _ = backend.StandardError.ReadToEndAsync();
        try
        {
            var line = await backend.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));

            Assert.Matches(@"^Local backend listening on http://127\.0\.0\.1:\d+ ", line);
            var address = line!.Split(' ')[4];
            using var http = new HttpClient();
            using var answer = await http.GetAsync(address + "/wp-json/wp/v2/posts");
            Assert.True(answer.IsSuccessStatusCode);
        }
        finally
        {
            // Runs even after a failed assert, so no process is left behind. A backend that has to
            // be killed after 30 seconds fails the exit code check below.
            using (var kill = Process.Start("kill", ["-TERM", backend.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                await kill.WaitForExitAsync();
            }
            if (!backend.WaitForExit(TimeSpan.FromSeconds(30)))
            {
                backend.Kill(entireProcessTree: true);
            }
        }
        Assert.Equal(0, backend.ExitCode);
    }
}
