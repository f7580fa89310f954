using Engine;
using Tavro;

namespace Arena.Content;

/// <summary>
/// Starts the game controller on its object once the scene's cars exist (a scene's objects are created when its
/// build has finished), as the match does right after spawning the player's car.
/// </summary>
public sealed class InitControllerOnStart : Component
{
    protected override void OnStarted()
    {
        GetComponent<GameController>()?.InitController(null);
        Destroy(this);
    }
}
