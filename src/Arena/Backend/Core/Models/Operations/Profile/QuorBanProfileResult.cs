namespace Quor.Models;

/// <summary>A ban placed.</summary>
public sealed class QuorBanProfileResult : QuorBaseResult
{
    /// <summary>The ban info.</summary>
    public BanDetail? BanInfo;
}
