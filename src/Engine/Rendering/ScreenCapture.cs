namespace Engine.Rendering;

/// <summary>Saves what the window shows to a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Asks for the current frame, 3D and 2D, to be saved to <paramref name="path"/> (PNG; the folder is made when
    /// missing) once it is drawn. False, with a warning in the log, when there is no window to capture.
    /// </summary>
    public static bool CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var world = RenderWorld.Current;
        if (!world.CanCapture)
        {
            Log.Warning($"No window to capture: the screenshot {path} is not taken.");
            return false;
        }
        world.PendingCaptures.Add(Path.GetFullPath(path));
        return true;
    }
}
