using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class SwordUpgradeData : QuorUpgradeItemCustomData
{
    public int Attack;
    public float AttackSpeed;
    public float CritChance;
    public string? Label;
}
