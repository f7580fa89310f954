namespace Quor.Models;

/// <summary>A clan in full.</summary>
public sealed class QuorGetClanFullInfoResult : QuorBaseResult
{
    /// <summary>The info.</summary>
    public ClanFullInfo? Info;
}
