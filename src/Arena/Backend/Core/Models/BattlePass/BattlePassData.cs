namespace Quor.Models;

/// <summary>The title's table of battle-pass definitions as a whole.</summary>
public sealed class BattlePassData
{
    /// <summary>Every pass the title defines.</summary>
    public List<BattlePassInstance> Instances = [];
}
