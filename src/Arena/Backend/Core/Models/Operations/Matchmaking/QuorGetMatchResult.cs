using PlayFab.MultiplayerModels;

namespace Quor.Models;

/// <summary>A match found.</summary>
public sealed class QuorGetMatchResult : QuorBaseResult
{
    /// <summary>The arrangement string.</summary>
    public string? ArrangementString;
    /// <summary>The match id.</summary>
    public string? MatchId;
    /// <summary>The members.</summary>
    public List<QuorMatchmakingPlayer>? Members;
    /// <summary>The region preferences.</summary>
    public List<string>? RegionPreferences;
    /// <summary>Where the match's server listens, if any.</summary>
    public ServerDetails? ServerDetails;
}
