namespace Varno.Enemy;

/// <summary>What a computer opponent is doing.</summary>
public enum EnemyState
{
    NONE = 0,
    PATROL = 1,
    /// <summary>Aggressive: pursuing a target.</summary>
    AGR = 2,
    /// <summary>Driving to the place where it last saw a live car, having seen none for a while.</summary>
    SEARCH = 3,
}
