namespace Tavro;

/// <summary>What the turn signals do: nothing, blink one side, or blink both (hazard lights).</summary>
public enum TurnsStates
{
    Off = 0,
    Left = 1,
    Right = 2,
    Alarm = 3,
}
