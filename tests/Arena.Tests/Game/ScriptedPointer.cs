using System.Numerics;
using Engine;
using Engine.Input;

namespace Arena.Tests.Game;

/// <summary>The mouse as a player moves it: set at the start of each frame, as the platform's input would be.
/// <see cref="Position"/> is in screen pixels from the top left, as a screenshot shows them.</summary>
internal sealed class ScriptedPointer : EngineSystem
{
    public Vector2 Position;
    public bool Down;

    public override void BeginFrame()
    {
        var state = RawInput.Current.State;
        state.HasMouse = true;
        state.SetMousePosition(Position);
        state.SetMouseButton(MouseButton.Left, Down);
    }
}
