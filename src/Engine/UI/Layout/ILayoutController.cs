namespace Engine.UI;

/// <summary>Something that sets sizes or positions during layout: a group its children, a fitter its own object.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
