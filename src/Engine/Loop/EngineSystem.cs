namespace Engine;

/// <summary>
/// A subsystem plugged into the frame loop (input, physics, UI, audio, drawing). The loop calls, per frame:
/// <see cref="BeginFrame"/>, then per physics step <see cref="Simulate"/> after the components' physics-step
/// callbacks, then <see cref="Layout"/> after the late frame, and <see cref="Render"/> last.
/// </summary>
public abstract class EngineSystem : IDisposable
{
    /// <summary>Systems run in ascending order; ties keep the order they were added in.</summary>
    public virtual int Order => 0;

    public virtual void BeginFrame() { }

    public virtual void Simulate(float stepSeconds) { }

    public virtual void Layout() { }

    public virtual void Render() { }

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
