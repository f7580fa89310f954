using System.Diagnostics;
using System.Text.Json;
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

    /// <summary>
    /// The report a run with an input script printed last, checked to have ended well: exit code 0 and no failed step,
    /// or the failure names what the game printed.
    /// </summary>
    public static JsonDocument ScriptReport(int code, string output, string errors)
    {
        Assert.True(code == 0, $"exit {code}: {output}\n{errors}");
        var report = JsonDocument.Parse(output.Trim().Split('\n')[^1]);
        Assert.True(report.RootElement.GetProperty("failedStep").ValueKind == JsonValueKind.Null, $"{output}\n{errors}");
        return report;
    }

    /// <summary>The scenes the run entered, in order, as its report lists them.</summary>
    public static List<string?> ScenesEntered(JsonDocument report)
        => [.. report.RootElement.GetProperty("scenesEntered").EnumerateArray().Select(e => e.GetString())];
}
