using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// On Linux the sound library prints its complaints (no sound card, no such device) straight to stderr, a dozen
/// lines before the audio layer can say "no audio device" in one; this hands them to the log instead.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private static bool s_routed;

    public static void RouteToLog()
    {
        if (s_routed || !OperatingSystem.IsLinux())
        {
            return;
        }
        s_routed = true;
        try
        {
            if (snd_lib_error_set_handler(&OnMessage) != 0)
            {
                Log.Info("The sound library's own messages cannot be routed to the log.");
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No sound library at all: nothing will print, and the audio layer reports the missing device itself.
        }
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    // The library's handler is variadic; its fixed arguments are all a log line needs, so the rest are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format)
        => Log.Info($"ALSA: {new string(function)}: {new string(format)}");
}
