namespace Quor.Models;

/// <summary>Base of the custom data of battle passes.</summary>
public class QuorBattlePassCustomData : QuorBaseCustomData
{
    /// <summary>A tag the designers give the pass.</summary>
    public string? Tag;
}
