using Engine;
using Quor.Scriptable;

namespace Quor.Context;

/// <summary>Shows the shared game window of <see cref="CommonPrefabs.GameContext"/> when its scene starts.</summary>
public sealed class GameContext : Component
{
    public CommonPrefabs? Prefabs;

    protected override void OnStarted()
    {
        Prefabs = QuorScriptable.Get<CommonPrefabs>();
        LobbyContext.Show(Prefabs.GameContext, "CommonPrefabs.GameContext");
    }
}
