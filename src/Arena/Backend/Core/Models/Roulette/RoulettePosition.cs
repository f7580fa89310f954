namespace Quor.Models;

/// <summary>One position of the roulette.</summary>
public sealed class RoulettePosition
{
    /// <summary>The ID.</summary>
    public string? ID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The position's weight in a spin.</summary>
    public int Weight;
    /// <summary>The reward.</summary>
    public RewardObject? Reward;
    /// <summary>Events run when the spin stops here.</summary>
    public ProfileEventContainer? Events;
}
