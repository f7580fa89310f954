namespace Quor.Models;

/// <summary>A roulette spin.</summary>
public sealed class QuorSpinRouletteResult : QuorBaseResult
{
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
    /// <summary>The position the spin stopped at.</summary>
    public RoulettePosition? Position;
}
