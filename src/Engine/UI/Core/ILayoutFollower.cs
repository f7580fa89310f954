namespace Engine.UI;

/// <summary>A widget that reacts to finished layouts each frame (a scroll view checking whether its content moved).</summary>
internal interface ILayoutFollower
{
    void AfterLayout();
}
