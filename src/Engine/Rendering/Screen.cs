namespace Engine.Rendering;

/// <summary>The screen (the window's drawing area, or the assumed size headless).</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width => (int)RenderWorld.Current.ScreenSize.X;

    /// <summary>Height in pixels.</summary>
    public static int Height => (int)RenderWorld.Current.ScreenSize.Y;
}
