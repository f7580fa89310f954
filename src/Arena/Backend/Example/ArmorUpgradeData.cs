using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class ArmorUpgradeData : QuorUpgradeItemCustomData
{
    public int Defence;
    public float ChanceToDodge;
    public float BlockChance;
    public string? Label;
}
