using Engine;
using Engine.Rendering;
using Infrastructure.Services;

namespace Varno.Services;

/// <summary>The engine settings the game runs with, applied when the service is made.</summary>
public sealed class ProjectSetup : IService
{
    public const int TargetFrameRate = 60;

    public ProjectSetup() => Initialize();

    /// <summary>60 frames a second, scene loading in the background at low priority, and a screen that never
    /// sleeps while the game runs.</summary>
    public void Initialize()
    {
        Time.TargetFrameRate = TargetFrameRate;
        Runtime.Current.Scenes.BackgroundLoadingPriority = ThreadPriority.Lowest;
        Screen.SleepTimeout = SleepTimeout.NeverSleep;
    }
}
