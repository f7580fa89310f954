using Engine;
using Quor.Models;

namespace Quor.UI.Matchmaking;

/// <summary>The preview of a two-player match: one fixed card per side.</summary>
public sealed class DuelPreview : Component, IMatchmakingPreview
{
    public MatchmakingPreviewPlayer[] PlayersPreview = [];

    public void Draw(QuorStartMatchResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var players = result.Players ?? [];
        for (var i = 0; i < Math.Min(2, Math.Min(players.Count, PlayersPreview.Length)); i++)
        {
            PlayersPreview[i].DrawUser(players[i]);
        }
    }

    /// <summary>Only closes the preview: the match itself is not started from here.</summary>
    public void StartMatch() => GameObject.SetActive(false);
}
