using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite (or its colour alone when it has none) over its rectangle: stretched, sliced into nine pieces by
/// the sprite's border, or partly filled. One sprite pixel is one canvas unit. Its preferred size is the sprite's.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    [Authored]
    private float _fillAmount = 1f;

    [Authored]
    private Sprite? _sprite;

    /// <summary>The picture; none draws the plain colour.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => CanvasMarks.SetLayout(this, ref _sprite, value);
    }

    [Authored]
    private ImageType _type = ImageType.Simple;

    public ImageType Type
    {
        get => _type;
        set => CanvasMarks.SetLayout(this, ref _type, value);
    }

    /// <summary>For a sliced image: whether the centre piece is drawn.</summary>
    public bool FillCenter { get; set; } = true;

    [Authored]
    private bool _preserveAspect;

    /// <summary>For a simple or filled image: keep the sprite's width to height ratio inside the rectangle.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => CanvasMarks.SetLayout(this, ref _preserveAspect, value);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge, corner or direction the fill starts from; see <see cref="UI.FillMethod"/> for each method.</summary>
    public int FillOrigin { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1 (clamped).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
    }

    /// <summary>For radial fills: whether the fill turns clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    public float MinWidth => 0f;

    public float PreferredWidth => Sprite?.Rect.Width ?? 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => Sprite?.Rect.Height ?? 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    /// <summary>Sizes the rectangle to the sprite's pixel size (nothing without a sprite).</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null && RectTransform is { } rt)
        {
            rt.SetSize(RectAxis.Horizontal, Sprite.Rect.Width);
            rt.SetSize(RectAxis.Vertical, Sprite.Rect.Height);
        }
    }

    internal override void Draw(IPainter2D painter, Color tint)
    {
        if (!TryBeginDraw(tint, out var rt, out var color))
        {
            return;
        }
        var quad = new QuadMapper(rt, Sprite, painter);
        var rect = rt.Rect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { } s && s.Border != Vector4.Zero:
                DrawSliced(quad, rect, s, color);
                break;
            case ImageType.Filled:
                DrawFilled(quad, Aspect(rect), color);
                break;
            default:
                quad.Draw(Aspect(rect), color);
                break;
        }
    }

    private Rect Aspect(Rect rect)
    {
        if (!PreserveAspect || Sprite is null || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }
        var spriteRatio = Sprite.Rect.Width / Sprite.Rect.Height;
        var rectRatio = rect.Width / rect.Height;
        if (spriteRatio > rectRatio)
        {
            var h = rect.Width / spriteRatio;
            return new Rect(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h);
        }
        var w = rect.Height * spriteRatio;
        return new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height);
    }

    private void DrawSliced(QuadMapper quad, Rect rect, Sprite sprite, Color color)
    {
        var b = sprite.Border;
        var horizontal = b.X + b.Z;
        var vertical = b.Y + b.W;
        var sx = horizontal > rect.Width && horizontal > 0 ? rect.Width / horizontal : 1f;
        var sy = vertical > rect.Height && vertical > 0 ? rect.Height / vertical : 1f;
        Span<float> xs = stackalloc float[] { rect.XMin, rect.XMin + b.X * sx, rect.XMax - b.Z * sx, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.YMin, rect.YMin + b.Y * sy, rect.YMax - b.W * sy, rect.YMax };
        var size = sprite.Rect.Size;
        Span<float> us = stackalloc float[] { 0f, b.X / size.X, 1f - b.Z / size.X, 1f };
        Span<float> vs = stackalloc float[] { 0f, b.Y / size.Y, 1f - b.W / size.Y, 1f };
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter)
                {
                    continue;
                }
                var piece = Rect.MinMaxRect(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                if (piece.Width <= 0 || piece.Height <= 0)
                {
                    continue;
                }
                quad.DrawPart(piece, Rect.MinMaxRect(us[col], vs[row], us[col + 1], vs[row + 1]), color);
            }
        }
    }

    private void DrawFilled(QuadMapper quad, Rect rect, Color color)
    {
        var amount = _fillAmount;
        if (amount <= 0f)
        {
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var w = rect.Width * amount;
                var part = FillOrigin == 1 ? new Rect(rect.XMax - w, rect.Y, w, rect.Height) : new Rect(rect.X, rect.Y, w, rect.Height);
                quad.DrawRegion(rect, part, color);
                break;
            }
            case FillMethod.Vertical:
            {
                var h = rect.Height * amount;
                var part = FillOrigin == 1 ? new Rect(rect.X, rect.YMax - h, rect.Width, h) : new Rect(rect.X, rect.Y, rect.Width, h);
                quad.DrawRegion(rect, part, color);
                break;
            }
            default:
                if (amount >= 1f && FillMethod == FillMethod.Radial360)
                {
                    quad.Draw(rect, color);
                    break;
                }
                RadialFill.Draw(quad, rect, FillMethod, FillOrigin, amount, FillClockwise, color);
                break;
        }
    }
}
