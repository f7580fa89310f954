namespace Tavro;

/// <summary>Rev band of the tachometer.</summary>
public enum RpmState
{
    Low = 0,
    Medium = 1,
    High = 2,
}
