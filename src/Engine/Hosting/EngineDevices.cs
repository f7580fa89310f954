using Engine.Audio;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>What a host hands the engine's systems: where input is read, what draws in 3D and in 2D, what plays the sound.</summary>
/// <param name="Input">The raw device source; none headless.</param>
/// <param name="Render">The 3D backend; the null backend when none.</param>
/// <param name="Audio">The sound card; none for a silent mixer.</param>
/// <param name="Painter">What draws the 2D layer; the null painter when none.</param>
public sealed record EngineDevices(IRawInputSource? Input = null, IRenderBackend? Render = null, IAudioOutput? Audio = null,
    IPainter2D? Painter = null);
