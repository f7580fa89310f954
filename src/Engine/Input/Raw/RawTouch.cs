using System.Numerics;

namespace Engine.Input;

/// <summary>One finger on the screen as the platform reports it: its id and its position in pixels, origin top left.</summary>
public readonly record struct RawTouch(int Id, Vector2 Position);
