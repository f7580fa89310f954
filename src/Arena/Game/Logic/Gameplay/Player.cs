using Varno.Enemy;
using Infrastructure.Models;
using Varno.Logic.Gameplay;

namespace Varno.Game.Gameplay;

/// <summary>
/// Marks the human player's car; hits by other cars count 1.8 times on it instead of 3.2. Once bound to its actor
/// the car gets the player's overturn detector.
/// </summary>
public sealed class Player : BaseCarControll
{
    /// <inheritdoc />
    public override void Init(PlayerActor actor)
    {
        base.Init(actor);
        if (GetComponent<PlayerResetDetect>() is null)
        {
            GameObject.AddComponent<PlayerResetDetect>();
        }
    }
}
