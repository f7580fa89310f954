namespace Quor.Models;

/// <summary>One level of a level table.</summary>
public sealed class LevelDetail
{
    /// <summary>The experience the level needs.</summary>
    public int Expirience;
    /// <summary>What reaching the level grants.</summary>
    public RewardObject? Reward;
}
