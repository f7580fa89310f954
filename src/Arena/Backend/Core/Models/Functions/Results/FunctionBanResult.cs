namespace Quor.Models;

/// <summary>The bans of a profile.</summary>
public sealed class FunctionBanResult
{
    /// <summary>The ban list.</summary>
    public List<BanDetail>? BanList;
}
