namespace Engine.Input;

/// <summary>
/// The engine's one reader of raw devices: at the start of every frame it polls its source into <see cref="State"/>.
/// With no source (headless) the state stays idle.
/// </summary>
public sealed class RawInput : EngineSystem
{
    /// <param name="source">Where the devices are read from; none for headless (settable later, as tests do).</param>
    public RawInput(IRawInputSource? source = null) => Source = source;

    public override int Order => -1000;

    public RawInputState State { get; } = new();

    public IRawInputSource? Source { get; set; }

    /// <summary>The current runtime's raw input.</summary>
    public static RawInput Current => Runtime.Current.RequireSystem<RawInput>();

    public override void BeginFrame()
    {
        State.BeginFrame();
        Source?.Poll(State);
    }
}
