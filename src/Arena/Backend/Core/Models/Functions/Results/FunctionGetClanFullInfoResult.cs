namespace Quor.Models;

/// <summary>A clan in full.</summary>
public sealed class FunctionGetClanFullInfoResult
{
    /// <summary>The info.</summary>
    public ClanFullInfo? Info;
}
