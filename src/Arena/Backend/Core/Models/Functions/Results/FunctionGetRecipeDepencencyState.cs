namespace Quor.Models;

/// <summary>What crafting an item needs and what the profile has of it.</summary>
public sealed class FunctionGetRecipeDepencencyState
{
    /// <summary>The item ID to craft.</summary>
    public string? ItemIDToCraft;
    /// <summary>The dependency state.</summary>
    public CraftStateContainer? DependencyState;
}
