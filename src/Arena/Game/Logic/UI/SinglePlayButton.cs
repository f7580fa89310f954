using Infrastructure.EngineContext.UI;

namespace Varno.Logic.UI;

/// <summary>The lobby's play button: asks for a single-player match.</summary>
public sealed class SinglePlayButton : ButtonUIInteractor<LobbyUIEvents>
{
    public override void Interact() => UIEvents?.OnSingleGame?.Invoke();
}
