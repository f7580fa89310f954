using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>The sound library's own complaints, as they reach the log.</summary>
public sealed partial class AlsaMessageTests
{
    [SoundLibraryFact]
    public void A_complaint_of_the_sound_library_is_logged_with_its_arguments_filled_in()
    {
        using var log = Log.Capture();
        AlsaMessages.RouteToLog();

        // Opening a device of a name no configuration knows makes the library say which name it did not know.
        var device = "arena-no-such-device-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        Assert.True(snd_pcm_open(out _, device, 0, 0) < 0);

        var line = Assert.Single(log.Entries, e => e.Message.Contains("Unknown PCM", StringComparison.Ordinal)).Message;
        Assert.StartsWith("ALSA: ", line, StringComparison.Ordinal);
        Assert.EndsWith("Unknown PCM " + device, line, StringComparison.Ordinal);
        Assert.DoesNotMatch("%[-+ #0-9.]*[a-zA-Z]", line);
    }

    [LibraryImport(SoundLibraryFactAttribute.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int snd_pcm_open(out nint pcm, string name, int stream, int mode);
}
