namespace Engine.UI;

/// <summary>
/// Something that tells layout groups how big it wants to be: minimum, preferred and flexible (share of spare
/// room) sizes per axis, -1 meaning "no say". When several on one object speak, the highest priority wins.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }

    /// <summary>Called bottom-up before widths are read.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Called bottom-up, after widths are set, before heights are read.</summary>
    void CalculateLayoutInputVertical();
}
