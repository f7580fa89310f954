using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class BattlePassTestData : QuorBattlePassCustomData
{
    public string? SomeString;
    public int SomeIntData;
    public float SomeFloatData;
    public BattlePassType Type;
    public List<int> TestList = new();
}
