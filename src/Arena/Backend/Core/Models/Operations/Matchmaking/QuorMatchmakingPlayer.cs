using PlayFab.MultiplayerModels;

namespace Quor.Models;

/// <summary>A player of a match: profile, entity and team.</summary>
public sealed class QuorMatchmakingPlayer
{
    /// <summary>The player's profile.</summary>
    public string? ProfileID;
    /// <summary>The player's entity id.</summary>
    public string? PlayerEntityID;
    /// <summary>The player's team.</summary>
    public string? Team;

    /// <summary>A matched player: the profile read from the player's attributes, the entity id and the team id.</summary>
    /// <exception cref="InvalidDataException">The attributes are not JSON of <see cref="QuorPlayerAttributes"/>.</exception>
    public static QuorMatchmakingPlayer FromFabModel(MatchmakingPlayerWithTeamAssignment player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return new QuorMatchmakingPlayer
        {
            ProfileID = ReadAttributes(player.Attributes)?.ProfileID,
            PlayerEntityID = player.Entity?.Id,
            Team = player.TeamId,
        };
    }

    /// <summary>A player of a ticket: only the entity id is known.</summary>
    public static QuorMatchmakingPlayer FromFabModel(MatchmakingPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return new QuorMatchmakingPlayer { PlayerEntityID = player.Entity?.Id };
    }

    // The service hands the attributes back either as a JSON object or as the same object in escaped text.
    private static QuorPlayerAttributes? ReadAttributes(MatchmakingPlayerAttributes? attributes)
    {
        if (attributes is null)
        {
            return null;
        }
        var text = attributes.DataObject is { } data ? JsonPlugin.ToJson(data) : attributes.EscapedDataObject;
        return string.IsNullOrEmpty(text) ? null : JsonPlugin.FromJson<QuorPlayerAttributes>(text);
    }
}
