using Quor.Models;

namespace Quor;

/// <summary>Crafting from recipes and upgrading items by one level, with the backend's and the local view of how far
/// the player's holdings meet the needs.</summary>
public interface ICrafting
{
    /// <summary>Raised with the crafted instance after a successful craft.</summary>
    event Action<QuorInventoryItem>? OnItemCrafted;

    /// <summary>Raised with the upgraded instance after a successful upgrade.</summary>
    event Action<QuorInventoryItem>? OnItemUpgraded;

    /// <summary>The backend's view of how far the player meets the recipe <paramref name="itemID"/> (a catalog id).</summary>
    void GetRecipeDependencyState(string? itemID, Action<QuorGetRecipeDependencyStateResult>? result = null);

    /// <summary>The same, computed from the inventory, catalog and currency caches without a request.</summary>
    void GetRecipeDependencyStateFromCache(string? itemID, Action<QuorGetRecipeDependencyStateResult>? result = null);

    /// <summary>Crafts from a recipe the player owns (its instance id).</summary>
    void CraftItemFromRecipe(string? recipeInventoryID, Action<QuorCraftResult>? result = null);

    /// <summary>Crafts from a recipe of the catalog (its catalog id).</summary>
    void CraftItemFromRecipeTemplate(string? recipeID, Action<QuorCraftResult>? result = null);

    /// <summary>The backend's view of an instance's next upgrade level and its needs.</summary>
    void GetItemNextUpgradeState(string? inventoryItemID, Action<QuorGetNextUpgradeStateResult>? result = null);

    /// <summary>The same, computed from the caches without a request.</summary>
    void GetItemNextUpgradeStateFromCache(string? inventoryItemID, Action<QuorGetNextUpgradeStateResult>? result = null);

    /// <summary>Upgrades an instance by one level.</summary>
    void UpgradeItemToNextLevel(string? inventoryItemID, Action<QuorUpgradeItemResult>? result = null);
}
