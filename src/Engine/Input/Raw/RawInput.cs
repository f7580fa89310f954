namespace Engine.Input;

/// <summary>
/// The engine's one reader of raw devices: at the start of every frame it polls its source into <see cref="State"/>.
/// With no source (headless) the state stays idle.
/// </summary>
public sealed class RawInput : EngineSystem
{
    public override int Order => -1000;

    public RawInputState State { get; } = new();

    public IRawInputSource? Source { get; set; }

    /// <summary>The current runtime's raw input, added on first use.</summary>
    public static RawInput Current => Runtime.Current.GetSystem<RawInput>() ?? Runtime.Current.AddSystem(new RawInput());

    public override void BeginFrame()
    {
        State.BeginFrame();
        Source?.Poll(State);
    }
}
