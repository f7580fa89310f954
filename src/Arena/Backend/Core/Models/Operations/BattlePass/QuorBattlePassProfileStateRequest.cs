namespace Quor.Models;

/// <summary>Which battle pass a profile-state query is about.</summary>
public sealed class QuorBattlePassProfileStateRequest
{
    /// <summary>The battle pass id; empty for every pass.</summary>
    public string? SpecificID;
}
