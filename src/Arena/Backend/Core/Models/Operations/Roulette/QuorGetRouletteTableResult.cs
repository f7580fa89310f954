namespace Quor.Models;

/// <summary>The roulette table.</summary>
public sealed class QuorGetRouletteTableResult : QuorBaseResult
{
    /// <summary>The table.</summary>
    public RouletteTable? Table;
}
