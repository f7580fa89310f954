using System.Diagnostics;
using Arena.Hosting;

namespace Arena.Tests.Rendering;

/// <summary>Runs the built game as a child process, as a player would start it.</summary>
internal static class GameProcess
{
    public static async Task<(int Code, string Errors)> RunAsync(params string[] arguments)
    {
        var program = typeof(GameLauncher).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not exit within two minutes.");
        }
        return (process.ExitCode, await errors);
    }
}
