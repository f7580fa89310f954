using Varno.Enemy;

namespace Varno.Game.Gameplay;

/// <summary>Marks the human player's car; hits by other cars count 1.8 times on it instead of 3.2.</summary>
public sealed class Player : BaseCarControll
{
}
