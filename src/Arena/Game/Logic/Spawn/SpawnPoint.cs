using Engine;

namespace Varno.Logic.Spawn;

/// <summary>A place in the arena where a car may start; busy once a car took it.</summary>
public abstract class SpawnPoint : Component
{
    /// <summary>Set once a car started here.</summary>
    public bool IsBisy { get; private set; }

    /// <summary>Radius of the point's marker in the editor.</summary>
    public float DrawRadius = 1f;

    /// <summary>Colour of the point's marker in the editor.</summary>
    public abstract Color GizmosColor { get; }

    public void MarkAsBisy() => IsBisy = true;
}
