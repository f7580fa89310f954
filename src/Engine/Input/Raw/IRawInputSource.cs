namespace Engine.Input;

/// <summary>Writes the devices' current state into the frame's input state, once a frame.</summary>
public interface IRawInputSource
{
    void Poll(RawInputState state);
}
