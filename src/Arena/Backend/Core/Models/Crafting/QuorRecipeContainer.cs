namespace Quor.Models;

/// <summary>Recipes by the id of the item they produce.</summary>
public sealed class QuorRecipeContainer
{
    /// <summary>Recipe item id to recipe.</summary>
    public Dictionary<string, QuorItemRecipe>? Recipes;

    /// <summary>Whether a recipe exists for the item.</summary>
    public bool HasRecipe(string itemID) => Recipes is not null && Recipes.ContainsKey(itemID);

    /// <summary>The item's recipe, or none.</summary>
    public QuorItemRecipe? GetRecipe(string itemID) => Recipes is not null && Recipes.TryGetValue(itemID, out var recipe) ? recipe : null;

    /// <summary>Sets the item's recipe, replacing any.</summary>
    public void AddOrUpdateRecipe(string itemID, QuorItemRecipe recipe)
    {
        Recipes ??= new Dictionary<string, QuorItemRecipe>();
        Recipes[itemID] = recipe;
    }

    /// <summary>Removes the item's recipe when there is one.</summary>
    public void RemoveRecipe(string itemID) => Recipes?.Remove(itemID);
}
