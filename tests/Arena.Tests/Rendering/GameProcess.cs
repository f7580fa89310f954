using System.Diagnostics;
using Arena.Hosting;

namespace Arena.Tests.Rendering;

/// <summary>Runs the built game as a child process, as a player would start it.</summary>
internal static class GameProcess
{
    public static async Task<(int Code, string Errors)> RunAsync(params string[] arguments)
    {
        var (code, _, errors) = await RunAsync(TimeSpan.FromMinutes(2), arguments);
        return (code, errors);
    }

    /// <summary>Runs the game until it exits, killed after <paramref name="limit"/>, with what it printed.</summary>
    public static Task<(int Code, string Output, string Errors)> RunAsync(TimeSpan limit, params string[] arguments) =>
        RunAsync(limit, new Dictionary<string, string>(), arguments);

    /// <summary>Runs the game with <paramref name="environment"/> added to this process's environment.</summary>
    public static async Task<(int Code, string Output, string Errors)> RunAsync(TimeSpan limit, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }
        start.ArgumentList.Add(typeof(GameLauncher).Assembly.Location);
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {limit.TotalMinutes} minutes.\n--- stdout\n{await output}\n--- stderr\n{await errors}");
        }
        return (process.ExitCode, await output, await errors);
    }
}
