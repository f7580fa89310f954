using System.Numerics;
using Engine;

namespace Arena.Content.UI;

/// <summary>
/// The one look of the meta-game windows: the reference size every canvas scales from, the palette and the type
/// sizes. Every window template takes its colours and sizes from here so that all windows read as one game.
/// </summary>
public static class Theme
{
    /// <summary>The screen size the window layouts are made for.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.62f);
    public static readonly Color Scene = new(0.08f, 0.1f, 0.14f);
    public static readonly Color Panel = new(0.15f, 0.18f, 0.24f);
    public static readonly Color PanelInner = new(0.2f, 0.24f, 0.31f);
    public static readonly Color TitleBar = new(0.1f, 0.12f, 0.17f);
    public static readonly Color Accent = new(0.96f, 0.62f, 0.12f);
    public static readonly Color Secondary = new(0.3f, 0.42f, 0.6f);
    public static readonly Color Danger = new(0.78f, 0.24f, 0.2f);
    public static readonly Color Success = new(0.26f, 0.66f, 0.34f);
    public static readonly Color Field = new(0.93f, 0.94f, 0.96f);
    public static readonly Color Text = new(0.95f, 0.96f, 0.98f);
    public static readonly Color TextDim = new(0.66f, 0.7f, 0.78f);
    public static readonly Color Ink = new(0.12f, 0.13f, 0.16f);
    public static readonly Color Placeholder = new(0.5f, 0.52f, 0.58f);
    public static readonly Color Badge = new(0.86f, 0.16f, 0.18f);
    public static readonly Color BarBack = new(0.07f, 0.08f, 0.11f);
    public static readonly Color BarFill = new(0.36f, 0.72f, 0.98f);

    public const float TitleSize = 26f;
    public const float HeadingSize = 22f;
    public const float BodySize = 18f;
    public const float SmallSize = 14f;

    /// <summary>Height of a window's title bar, and of a standard button or input row.</summary>
    public const float TitleBarHeight = 48f;
    public const float RowHeight = 44f;
    public const float Padding = 20f;
    public const float Spacing = 12f;
}
