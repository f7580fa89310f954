namespace Quor.Models;

/// <summary>The roulette table.</summary>
public sealed class RouletteTable
{
    /// <summary>The positions.</summary>
    public List<RoulettePosition>? Positions;
}
