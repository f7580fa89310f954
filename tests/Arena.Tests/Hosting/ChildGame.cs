using System.Diagnostics;
using System.Globalization;
using Arena.Hosting;

namespace Arena.Tests.Hosting;

/// <summary>
/// The game run as a child process on a data folder until it is signalled, with its output collected (a run that
/// ends by itself is <see cref="Rendering.GameProcess"/>'s).
/// </summary>
internal sealed class ChildGame : IDisposable
{
    // Generous bounds for a loaded machine: they only keep a broken run from hanging a test.
    private static readonly TimeSpan StartBound = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan EndBound = TimeSpan.FromSeconds(30);

    private readonly string _data;

    private ChildGame(Process process, string data)
    {
        Process = process;
        _data = data;
        Output = process.StandardOutput.ReadToEndAsync();
        Errors = process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    public Task<string> Output { get; }

    public Task<string> Errors { get; }

    public string Id => Process.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A headless run that lasts until it is stopped: the game itself, or <paramref name="runner"/> followed by
    /// "dotnet" and the game.
    /// </summary>
    public static ChildGame StartEndless(string data, string[]? runner = null)
    {
        string[] game = ["dotnet", typeof(GameLauncher).Assembly.Location, "--headless", "--scene", "Empty", "--seconds", "1000000", "--data-dir", data];
        string[] command = runner is null ? game : [.. runner, .. game];
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in command[1..])
        {
            start.ArgumentList.Add(a);
        }
        return new ChildGame(Process.Start(start)!, data);
    }

    /// <summary>Waits until the log says the built-in backend listens: the game is up, its database open.</summary>
    public async Task WaitForBackendAsync()
    {
        var log = Path.Combine(_data, "arena.log");
        var deadline = DateTime.UtcNow + StartBound;
        while (!(File.Exists(log) && (await File.ReadAllTextAsync(log)).Contains("Local backend listening", StringComparison.Ordinal)))
        {
            if (Process.HasExited)
            {
                Assert.Fail($"the game ended early: {await Errors}");
            }
            Assert.True(DateTime.UtcNow < deadline, "the game did not start its backend");
            await Task.Delay(100);
        }
    }

    /// <summary>Sends <paramref name="signal"/> ("TERM", "KILL") to <paramref name="target"/> (a process id, or minus a group id).</summary>
    public static async Task SignalAsync(string signal, string target)
    {
        using var kill = Process.Start("kill", ["-" + signal, "--", target]);
        await kill.WaitForExitAsync();
    }

    /// <summary>The exit code, after waiting for the end.</summary>
    public int WaitForExit(string what)
    {
        if (!Process.WaitForExit(EndBound))
        {
            Process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not end: {what}");
        }
        return Process.ExitCode;
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }
        Process.Dispose();
    }
}
