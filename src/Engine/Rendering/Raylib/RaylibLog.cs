using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// Sends raylib's own messages to the engine log instead of stdout, which carries the program's reports: its
/// warnings as information (the engine says in its own words what they mean for the player, such as running
/// silent), its errors as errors; its chatter below warnings is dropped.
/// </summary>
internal static unsafe class RaylibLog
{
    private static bool s_installed;

    public static void Install()
    {
        if (s_installed)
        {
            return;
        }
        s_installed = true;
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        Rl.Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        var message = "raylib: " + Rl.Logging.GetLogMessage((nint)text, (nint)args);
        switch ((Rl.TraceLogLevel)level)
        {
            case Rl.TraceLogLevel.Warning:
                Log.Info(message);
                break;
            case Rl.TraceLogLevel.Error:
            case Rl.TraceLogLevel.Fatal:
                Log.Error(message);
                break;
        }
    }
}
