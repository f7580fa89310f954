using Engine.UI;
using Infrastructure.Models;

namespace Infrastructure.EngineContext.UI;

/// <summary>A widget that acts when it is clicked.</summary>
public abstract class ButtonUIInteractor<TEventHolder> : UIEventInteractor<TEventHolder>, IPointerClickHandler
    where TEventHolder : BaseUIEventHolder
{
    public override void Interact()
    {
    }

    public virtual void OnPointerClick(PointerEventData data) => Interact();
}
