using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>The frame drawn so far, read back from the window and written as a picture file through raylib's image
/// code.</summary>
internal static class ScreenGrab
{
    /// <summary>Writes what the window shows now, 3D and 2D, to <paramref name="path"/>; false when it could not be
    /// written there (raylib writes .png files only).</summary>
    public static bool TryWrite(string path)
    {
        Rl.Rlgl.DrawRenderBatchActive();
        var image = Rl.Raylib.LoadImageFromScreen();
        try
        {
            return Rl.Raylib.ExportImage(image, path);
        }
        finally
        {
            Rl.Raylib.UnloadImage(image);
        }
    }
}
