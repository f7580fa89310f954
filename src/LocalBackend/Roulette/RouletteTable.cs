using System.Security.Cryptography;
using LocalBackend.Functions.Records;

namespace LocalBackend.Roulette;

/// <summary>The wheel (title data "QuorRouletteTable"): weighted positions, a number of free spins per day in the
/// player's time zone, and the price of every further spin.</summary>
internal sealed class RouletteTable
{
    public const string Key = "QuorRouletteTable";

    public List<RoulettePosition> Positions { get; set; } = [];
    public int FreeSpinsPerDay { get; set; }
    public string SpinCurrency { get; set; } = "";
    public int SpinPrice { get; set; }

    /// <summary>One position, drawn with the positions' weights.</summary>
    public RoulettePosition Draw()
    {
        var roll = RandomNumberGenerator.GetInt32(Positions.Sum(p => p.Weight));
        foreach (var position in Positions)
        {
            if (roll < position.Weight)
                return position;
            roll -= position.Weight;
        }
        throw new InvalidOperationException("The wheel has no weight.");
    }
}

internal sealed class RoulettePosition
{
    public string ID { get; set; } = "";
    public string? DisplayName { get; set; }
    public int Weight { get; set; }
    public RewardObject? Reward { get; set; }
}

/// <summary>The wheel as the game reads it: its positions only.</summary>
internal sealed record RouletteTableRecord(List<RoulettePosition> Positions);

/// <summary>A spin's answer: the reward granted, the position drawn and what the spin cost (nothing for a free one).</summary>
internal sealed record FunctionSpinRouletteResult(GrantRewardResult RewardResult, RoulettePosition DroppedPosition, QuorPrice? SpinPrice);
