using System.Text.Json;

namespace LocalBackend.Protocol.Models;

/// <summary>The combined-information flags of a login.</summary>
internal sealed class CombinedInfoRequest
{
    public bool GetUserAccountInfo { get; set; }
    public bool GetPlayerProfile { get; set; }
    public bool GetPlayerStatistics { get; set; }
    public bool GetUserInventory { get; set; }
    public bool GetUserData { get; set; }
    public bool GetUserReadOnlyData { get; set; }
    public bool GetTitleData { get; set; }
    public bool GetUserVirtualCurrency { get; set; }
    public List<string>? PlayerStatisticNames { get; set; }
    public List<string>? TitleDataKeys { get; set; }
    public List<string>? UserDataKeys { get; set; }
}

/// <summary>The members any login, registration or recovery request may carry; each route reads its own.</summary>
internal sealed class LoginRequest
{
    public string? TitleId { get; set; }
    public bool? CreateAccount { get; set; }
    public CombinedInfoRequest? InfoRequestParameters { get; set; }
    public string? CustomId { get; set; }
    public string? AndroidDeviceId { get; set; }
    public string? Email { get; set; }
    public string? Password { get; set; }
    public string? Username { get; set; }
    public string? DisplayName { get; set; }
}

/// <summary>An account-info lookup.</summary>
internal sealed class AccountInfoRequest
{
    public string? PlayFabId { get; set; }
    public string? Email { get; set; }
    public string? TitleDisplayName { get; set; }
    public string? Username { get; set; }
}

/// <summary>A purchase with a virtual currency.</summary>
internal sealed class PurchaseRequest
{
    public string? ItemId { get; set; }
    public string? VirtualCurrency { get; set; }
    public long Price { get; set; }
    public string? CatalogVersion { get; set; }
    public string? StoreId { get; set; }
    public string? CharacterId { get; set; }
}

/// <summary>A cloud-function call.</summary>
internal sealed class ExecuteFunctionRequest
{
    public string? FunctionName { get; set; }
    public JsonElement? FunctionParameter { get; set; }
    public EntityKey? Entity { get; set; }
    public bool? GeneratePlayStreamEvent { get; set; }
}

/// <summary>A request whose members are not read.</summary>
internal sealed class AnyRequest;
