using PlayFab;

namespace Quor.Models;

/// <summary>An item to move between the profile and its clan.</summary>
public sealed class FunctionClanTransferItemRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The item instance ID.</summary>
    public string? ItemInstanceID;
    /// <summary>The signed-in player's authentication context.</summary>
    public PlayFabAuthenticationContext? ProfileAuthContext;
}
