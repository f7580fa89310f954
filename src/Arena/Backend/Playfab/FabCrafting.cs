using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabCrafting"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabCrafting : FabExecuter, IFabCrafting
{
    /// <inheritdoc />
    public virtual void GetRecipeDependencyState(string? profileID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetRecipeDependencyStateMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = itemID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void CraftItemFromRecipe(string? profileID, string? recipeInventoryID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.CraftItemFromRecipeMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = recipeInventoryID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void CraftItemWithoutRecipe(string? profileID, string? recipeID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.CraftItemWithoutRecipeMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = recipeID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetItemNextUpgradeState(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetItemNextUpgradeStateMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = inventoryItemID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpgradeItemWithNextState(string? profileID, string? inventoryItemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpgradeItemWithNextStateMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = inventoryItemID },
            onSuccess, onFailed);
}
