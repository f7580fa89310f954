using PlayFab.ClientModels;
using Quor.Core.Auth;

namespace Quor.Models;

/// <summary>A login: the client library's answer, the credential to replay and the catalog the login preloaded.</summary>
public sealed class QuorLoginResult : BaseAuthResult
{
    /// <summary>Whether the login created the account.</summary>
    public bool IsNew;
    /// <summary>The client library's login answer.</summary>
    public LoginResult? Result;
    /// <summary>The credential that signed in, kept for automatic login.</summary>
    public BaseCredential? Credential;
    /// <summary>The catalog read after the login.</summary>
    public GetCatalogItemsResult? ItemsResult;
    /// <summary>The item categories read after the login.</summary>
    public Dictionary<string, string>? ItemsCategoryData;
}
