using Engine;
using Infrastructure.EngineContext.Components;
using Infrastructure.Models;

namespace Infrastructure.EngineContext.UI;

/// <summary>A widget that acts on the events of its window's event holder.</summary>
public abstract class UIEventInteractor<TEventHolder> : Component where TEventHolder : BaseUIEventHolder
{
    /// <summary>The scene's event holder, found through the component locator on each read; none when the scene
    /// has none.</summary>
    public TEventHolder? UIEvents => ComponentLocator.Get<TEventHolder>();

    public abstract void Interact();
}
