namespace Quor.Models;

/// <summary>Which outside accounts are linked to the signed-in account.</summary>
public sealed class AccountLinkedInfo
{
    /// <summary>Whether a Facebook account is linked.</summary>
    public bool FacebookLinked;
    /// <summary>Whether an Apple account is linked.</summary>
    public bool AppleLinked;
    /// <summary>Whether a Google account is linked.</summary>
    public bool GoogleLinked;
    /// <summary>Whether a Steam account is linked.</summary>
    public bool SteamLinked;
}
