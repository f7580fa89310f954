namespace Quor.Models;

/// <summary>Base of the custom data of crafting recipes.</summary>
public class QuorRecipeCustomData : QuorBaseCustomData
{
}
