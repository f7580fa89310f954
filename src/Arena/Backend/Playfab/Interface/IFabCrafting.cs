using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The crafting module's road to the backend: recipes and upgrades. Every record names the profile and, in
/// <c>ID</c>, the second argument.</summary>
public interface IFabCrafting
{
    /// <summary>Sends "GetRecipeDependencyState"; the answer reads as <see cref="FunctionGetRecipeDepencencyState"/>.
    /// <paramref name="itemID"/> is a catalog item id.</summary>
    void GetRecipeDependencyState(string? profileID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "CraftItemFromRecipe"; the answer reads as <see cref="FunctionCraftFromRecipeResult"/>. <paramref
    /// name="recipeInventoryID"/> is the inventory instance id of a recipe the player owns.</summary>
    void CraftItemFromRecipe(string? profileID, string? recipeInventoryID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "CraftItemWithoutRecipe"; the answer reads as <see cref="FunctionCraftFromRecipeResult"/>.
    /// <paramref name="recipeID"/> is the catalog id of a recipe.</summary>
    void CraftItemWithoutRecipe(string? profileID, string? recipeID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetItemNextUpgradeState"; the answer reads as <see cref="FunctionGetNextUpgradeStateResult"/>.
    /// <paramref name="inventoryItemID"/> is an inventory instance id.</summary>
    void GetItemNextUpgradeState(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpgradeItemWithNextState"; the answer reads as <see cref="FunctionUpgradeItemResult"/>.
    /// <paramref name="inventoryItemID"/> is an inventory instance id.</summary>
    void UpgradeItemWithNextState(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
