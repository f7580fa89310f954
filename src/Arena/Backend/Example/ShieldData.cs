using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class ShieldData : QuorItemCustomData
{
    public int Block;
    public int Armor;
    public int Bonus;
}
