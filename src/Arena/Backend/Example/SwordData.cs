using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class SwordData : QuorItemCustomData
{
    public string? Command;
    public int Attack;
    public float Speed;
    public int Bonus;
    public bool IsHeroic;
    public SwordHand Hand;
}
