using Engine.Hosting;

namespace Arena.Tests.Rendering;

/// <summary>A table of cases that each open a window: skipped where there is no display.</summary>
public sealed class WindowedTheoryAttribute : TheoryAttribute
{
    public WindowedTheoryAttribute()
    {
        if (!WindowHost.HasDisplay())
        {
            Skip = "No display (DISPLAY and WAYLAND_DISPLAY are unset); run under xvfb-run to include this test.";
        }
    }
}
