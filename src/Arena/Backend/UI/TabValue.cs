using Engine;

namespace Quor.UI;

/// <summary>Names the value of a window's tab enumeration that the tab of its object stands for.</summary>
public class TabValue<T> : Component where T : struct, Enum
{
    public T Tab;
}
