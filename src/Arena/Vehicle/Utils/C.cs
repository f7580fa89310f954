namespace Tavro;

/// <summary>Speed-unit factors of the vehicle package.</summary>
public static class C
{
    /// <summary>Metres per second to kilometres per hour.</summary>
    public const float KPHMult = 3.6f;

    /// <summary>Metres per second to miles per hour.</summary>
    public const float MPHMult = 2.2369363f;
}
