using Engine;

namespace Infrastructure.Models;

/// <summary>Base of the components that hold a window's events for its buttons to raise.</summary>
public abstract class BaseUIEventHolder : Component
{
}
