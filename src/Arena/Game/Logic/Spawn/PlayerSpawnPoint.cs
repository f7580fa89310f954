using Engine;

namespace Varno.Logic.Spawn;

/// <summary>A start place of a match car.</summary>
public sealed class PlayerSpawnPoint : SpawnPoint
{
    public override Color GizmosColor => new(0f, 0f, 1f, 1f);
}
