using System.ComponentModel;
using System.Diagnostics;
using Engine;

namespace Platform.Links;

/// <summary>
/// Starts programs directly (no shell), without waiting for them; their output is read and dropped so that it never
/// mixes into the game's own standard output.
/// </summary>
public sealed class DesktopProcessLauncher : IProcessLauncher
{
    /// <inheritdoc />
    public bool Start(string program, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        try
        {
            var process = new Process { StartInfo = info, EnableRaisingEvents = true };
            process.OutputDataReceived += static (_, _) => { };
            process.ErrorDataReceived += static (_, _) => { };
            process.Exited += static (sender, _) => ((Process)sender!).Dispose();
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not start \"{program}\": {e.Message}");
            return false;
        }
    }
}
