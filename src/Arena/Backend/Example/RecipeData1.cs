using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class RecipeData1 : QuorRecipeCustomData
{
    public string? Description;
}
