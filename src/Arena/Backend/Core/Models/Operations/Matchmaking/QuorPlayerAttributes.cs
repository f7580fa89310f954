namespace Quor.Models;

/// <summary>The matchmaking attributes a player's ticket carries.</summary>
public sealed class QuorPlayerAttributes
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The level players must share.</summary>
    public string? LevelEquality;
    /// <summary>A text players must share.</summary>
    public string? MatchmakingStringEquality;
    /// <summary>The level compared within a difference rule.</summary>
    public double? LevelDifference;
    /// <summary>The value compared within a difference rule.</summary>
    public double? ValueDifference;
}
