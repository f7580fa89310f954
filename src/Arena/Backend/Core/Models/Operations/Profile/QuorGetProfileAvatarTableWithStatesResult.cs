namespace Quor.Models;

/// <summary>The avatar table as the profile sees it.</summary>
public sealed class QuorGetProfileAvatarTableWithStatesResult : QuorBaseResult
{
    /// <summary>The table with states.</summary>
    public AvatarsTableWithStates? TableWithStates;
}
