namespace Quor.Models;

/// <summary>A profile's saved states of every battle pass (stored by the backend).</summary>
public sealed class BattlePassUserStatesData
{
    /// <summary>Battle pass id to state; present and empty in a new record.</summary>
    public Dictionary<string, BattlePassUserData>? States = new();
}
