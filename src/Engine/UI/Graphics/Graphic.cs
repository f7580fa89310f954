using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something drawn on a canvas over its rect transform: a colour, and whether it catches the pointer. Graphics draw in
/// tree order (the last sibling on top) and are hit in the reverse order.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The graphic's colour; pictures are multiplied by it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and so the objects above it in the tree).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rect transform the graphic covers, or none when it was put on a plain object.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>A multiplier set by a widget's colour transition, kept apart from <see cref="Color"/>.</summary>
    internal Color TransitionTint { get; set; } = Color.White;

    /// <summary>Whether a screen point (origin lower left, y up) is on the graphic.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => RectTransform?.ContainsScreenPoint(screenPoint) ?? false;

    /// <summary>Draws with the colour multiplied by <paramref name="tint"/> (canvas-group alpha and transitions).</summary>
    internal abstract void Draw(IPainter2D painter, Color tint);

    /// <summary>The colour to draw with: own colour, transition tint and the tint handed down.</summary>
    protected Color DrawColor(Color tint) => Color * TransitionTint * tint;

    /// <summary>The rect transform and colour to draw with; false when there is nothing to see.</summary>
    internal bool TryBeginDraw(Color tint, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RectTransform? rt, out Color color)
    {
        rt = RectTransform;
        color = DrawColor(tint);
        return rt is not null && color.A > 0f;
    }
}
