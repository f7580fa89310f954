using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI.Matchmaking;

/// <summary>One team of a team preview: the team's id and a card for each of its players.</summary>
public sealed class MatchmakingTeamLayer : Component
{
    public Text? TeamLabel;
    public MatchmakingPrefabs? Prefabs;

    protected override void OnCreated() => Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();

    public void DrawTeam(IReadOnlyList<QuorMatchmakingPlayer> players, string teamID)
    {
        ArgumentNullException.ThrowIfNull(players);
        PopupTexts.Set(TeamLabel, teamID);
        // Rows are drawn as soon as they are made, possibly under a preview not shown yet.
        Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();
        PreviewCards.Spawn(Prefabs.SinglePlayer, Transform, players);
    }
}
