using Engine;

namespace Quor.UI;

/// <summary>A place a dragged slot can be dropped on.</summary>
public interface IDropContainer
{
    void OnDropItem(GameObject item);
}
