using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI.Matchmaking;

/// <summary>The preview of a team match: one row per team, teams in the order their first player comes in.</summary>
public sealed class TeamPreview : Component, IMatchmakingPreview
{
    public Transform? Root;
    public MatchmakingPrefabs? Prefabs;
    public Dictionary<string, List<QuorMatchmakingPlayer>> TeamList = new();

    protected override void OnCreated() => Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();

    public void Draw(QuorStartMatchResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var teams = (result.Players ?? []).GroupBy(p => p.Team ?? "").Select(g => (ID: g.Key, Players: g.ToList())).ToList();
        TeamList = teams.ToDictionary(t => t.ID, t => t.Players);
        var root = Root ?? Transform;
        PreviewCards.Clear(root);
        // A preview may be drawn before its first showing, when it has not fetched its templates yet.
        Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();
        if (Prefabs.TeamLayer is not { } template)
        {
            return;
        }
        foreach (var (id, players) in teams)
        {
            var row = EngineObject.Instantiate(template, root);
            row.SetActive(true);
            row.GetComponent<MatchmakingTeamLayer>()?.DrawTeam(players, id);
        }
    }

    /// <summary>Only closes the preview: the match itself is not started from here.</summary>
    public void StartMatch() => GameObject.SetActive(false);
}
