using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Engine.Audio;

/// <summary>
/// On Linux the sound library prints its complaints (no sound card, no such device) straight to stderr, a dozen
/// lines before the audio layer can say "no audio device" in one; this hands them to the log instead, formatted.
/// The library's own handler is variadic, which managed code cannot read, so the thread that opens the device takes
/// the library's per-thread handler, which gets the arguments as a va_list; the rare complaint of another thread
/// (the device's own, once it plays) keeps going to stderr as the library prints it.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    [ThreadStatic]
    private static bool t_routed;

    private static bool s_missing;

    /// <summary>Routes the calling thread's messages of the sound library to the log.</summary>
    public static void RouteToLog()
    {
        if (t_routed || s_missing || !OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            snd_lib_error_set_local(&OnMessage);
            t_routed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No sound library at all: nothing will print, and the audio layer reports the missing device itself.
            s_missing = true;
        }
    }

    [LibraryImport("libasound.so.2")]
    private static partial nint snd_lib_error_set_local(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, nint, void> handler);

    [LibraryImport("libasound.so.2")]
    private static partial sbyte* snd_strerror(int error);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format, nint args)
    {
        // The binding's formatter reads a native va_list the way each platform passes one.
        var text = Rl.Logging.GetLogMessage((nint)format, args);
        Log.Info(error == 0
            ? $"ALSA: {new string(function)}: {text}"
            : $"ALSA: {new string(function)}: {text}: {new string(snd_strerror(error))}");
    }
}
