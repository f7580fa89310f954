namespace Quor.Models;

/// <summary>What the post-login function prepares and preloads.</summary>
public sealed class FunctionPostLoginRequest : FunctionBaseRequest
{
    /// <summary>Whether the login created the account.</summary>
    public bool NewlyCreated;
    /// <summary>Whether a random display name is given.</summary>
    public bool AuthGenerateName;
    /// <summary>Whether preload player level.</summary>
    public bool PreloadPlayerLevel;
    /// <summary>Whether preload account data.</summary>
    public bool PreloadAccountData;
    /// <summary>Whether the profile's clan is preloaded.</summary>
    public bool PreloadClan;
    /// <summary>The prefix of a random display name.</summary>
    public string? RandomNamePrefix;
}
