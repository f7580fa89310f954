namespace Quor.Models;

/// <summary>What crafting an item needs and what the profile has of it.</summary>
public sealed class QuorGetRecipeDependencyStateResult : QuorBaseResult
{
    /// <summary>The item ID to craft.</summary>
    public string? ItemIDToCraft;
    /// <summary>The dependency state.</summary>
    public CraftStateContainer? DependencyState;
}
