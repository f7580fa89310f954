using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>What the post-login function prepared and preloaded.</summary>
public sealed class FunctionPostLoginResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The avatar ID.</summary>
    public string? AvatarID;
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The clan role ID.</summary>
    public string? ClanRoleID;
    /// <summary>The player level info.</summary>
    public LevelInfo? PlayerLevelInfo;
    /// <summary>The items result.</summary>
    public GetCatalogItemsResult? ItemsResult;
    /// <summary>The categories result.</summary>
    public Dictionary<string, string>? CategoriesResult;
    /// <summary>The profile chat data.</summary>
    public ProfileChatData? ProfileChatData;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
    /// <summary>The recipes.</summary>
    public QuorRecipeContainer? Recipes;
    /// <summary>The upgrades.</summary>
    public QuorItemUpgradesContainer? Upgrades;
}
