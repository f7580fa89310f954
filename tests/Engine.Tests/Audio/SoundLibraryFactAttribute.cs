using System.Runtime.InteropServices;

namespace Engine.Tests.Audio;

/// <summary>A test of the Linux sound library itself, skipped (saying why) where it is not installed.</summary>
public sealed class SoundLibraryFactAttribute : FactAttribute
{
    public const string Library = "libasound.so.2";

    public SoundLibraryFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
        {
            Skip = $"The Linux sound library ({Library}) is not installed here.";
        }
    }
}
