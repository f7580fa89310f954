using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>The signed-in account.</summary>
public sealed class QuorGetAccountInfoResult : QuorBaseResult
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The avatar url.</summary>
    public string? AvatarUrl;
    /// <summary>The client library's account record.</summary>
    public UserAccountInfo? PlayFabResult;
}
