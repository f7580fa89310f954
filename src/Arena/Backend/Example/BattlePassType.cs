namespace Quor.Examples;

/// <summary>Kind of an example battle pass, stored as its number.</summary>
public enum BattlePassType
{
    SIMPLE = 0,
    PREMIUM = 1,
}
