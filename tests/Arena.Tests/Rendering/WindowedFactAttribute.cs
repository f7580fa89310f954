using Engine.Hosting;

namespace Arena.Tests.Rendering;

/// <summary>A test that opens a window: skipped where there is no display (CI provides one with xvfb-run).</summary>
public sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (!WindowHost.HasDisplay())
        {
            Skip = "No display (DISPLAY and WAYLAND_DISPLAY are unset); run under xvfb-run to include this test.";
        }
    }
}
