namespace Quor.Models;

/// <summary>A roulette spin.</summary>
public sealed class FunctionSpinRouletteResult
{
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
    /// <summary>The dropped position.</summary>
    public RoulettePosition? DroppedPosition;
    /// <summary>What the spin cost; absent for a free spin.</summary>
    public QuorPrice? SpinPrice;
}
