namespace Engine.Rendering;

/// <summary>The screen (the window's drawing area, or the assumed size headless).</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width => (int)RenderWorld.Current.ScreenSize.X;

    /// <summary>Height in pixels.</summary>
    public static int Height => (int)RenderWorld.Current.ScreenSize.Y;

    /// <summary>Seconds of inactivity before the screen may sleep, or a <see cref="Engine.Rendering.SleepTimeout"/>
    /// value. A desktop window keeps the setting without acting on it: the desktop's own power settings decide.</summary>
    public static int SleepTimeout { get; set; } = Engine.Rendering.SleepTimeout.SystemSetting;
}
