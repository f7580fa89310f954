/*
 * Builds the roulette window and the slot for one position on its strip. Register files both
 * builders by path. BuildWindow wires a scroll list, a RouletteScroller and a fixed marker into
 * the RouletteWindow component, which handles the spin and close clicks and holds the animation
 * settings. The slot size and spacing are public constants of the layout, used here for the strip,
 * the marker and the slot alike, so these stay in step when a size changes.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The roulette templates listed in the roulette table: the window with its strip, marker and buttons, and
/// one position's slot.</summary>
public static class RouletteTemplates
{
    public const string RouletteWindowPath = "UI/Roulette/RouletteWindow";
    public const string RouletteSlotPath = "UI/Roulette/RouletteSlot";
    public const string MarkerName = "Marker";

    /// <summary>
    /// With SlotSpacing, this sets the distance from one position to the next: 120 + 12 = 132.
    /// </summary>
    public static readonly Vector2 SlotSize = new(120, 120);
    public const float SlotSpacing = 12f;
    private const float StripWidth = 900f;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(RouletteWindowPath, BuildWindow);
        templates.RegisterUI(RouletteSlotPath, BuildSlot);
    }

    private static void BuildWindow(GameObject root)
    {
        // The strip is StripWidth + 12 = 912 wide, and the window adds the padding on both sides,
        // so the strip fits the body's width.
        var window = WindowKit.Window(root, "Roulette", new Vector2(StripWidth + 2 * Theme.Padding + 12, 400), closeButton: true);
        var roulette = root.AddComponent<RouletteWindow>();
        ClickBinding.Bind(window.Close!, roulette, nameof(RouletteWindow.OnCloseWindow));
        var strip = WindowKit.Place("Strip", window.Body, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(StripWidth + 12, SlotSize.Y + 12));
        var scroll = WindowKit.ScrollList(strip, vertical: false, spacing: SlotSpacing);
        // Only the window moves the strip: no dragging it, no inertia, no clamping at the ends.
        scroll.MovementType = MovementType.Unrestricted;
        scroll.Inertia = false;
        scroll.Horizontal = false;
        scroll.Content!.SizeDelta = Vector2.Zero;
        var scroller = strip.GameObject.AddComponent<RouletteScroller>();
        // The scroller works on the scroll list's content object, the part that moves, while the
        // strip around it stays in place.
        scroller.Root = scroll.Content;
        scroller.Direction = ScrollerSide.HORISONTAL;
        scroller.CacheDirection = ScrollerSide.HORISONTAL;
        roulette.Scroller = scroller;
        // The won element comes to rest under the marker, in the middle of the strip.
        var marker = WindowKit.Place(MarkerName, strip, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SlotSize.X + 12, SlotSize.Y + 28));
        WindowKit.Sliced(marker, ThemeSprites.Frame, Theme.Accent, raycast: false);
        // The marker is a child of the strip and not of its moving content, so it stays put while
        // slots pass beneath. At 132 by 148 it frames a slot of 120 with 6 to spare at each side
        // and 14 above and below.
        roulette.Marker = marker;
        // The strip begins 40 down and is 132 tall, so it ends at 172. This label's offset comes
        // to 208, which leaves 36 between them, more than the 8 by which the marker sticks out
        // below.
        var won = WindowKit.Place("Won", window.Body, new Vector2(0.5f, 1), new Vector2(0, -40 - SlotSize.Y - 12 - 36), new Vector2(StripWidth, 32));
        roulette.WonLabel = WindowKit.Label(won, "", Theme.HeadingSize, Theme.Accent);
        roulette.WonLabel.FontStyle = FontStyle.Bold;
        var spin = WindowKit.Place("SpinButton", window.Body, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(220, Theme.RowHeight));
        roulette.SpinButton = WindowKit.Button(spin, "Spin", ButtonStyle.Success);
        ClickBinding.Bind(roulette.SpinButton, roulette, nameof(RouletteWindow.OnSpinClick));
        roulette.AnimationCircleCount = 2;
        roulette.AnimationSpeed = 1600f;
    }

    private static void BuildSlot(GameObject root)
    {
        var rt = ListKit.Cell(root, SlotSize);
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel, raycast: false);
        var slot = root.AddComponent<RouletteSlot>();
        var glow = WindowKit.Stretch("Background", rt);
        // Lies over the plain panel and fills the slot. The slot keeps the graphic so that the
        // accent can be changed or hidden without touching the panel behind it.
        slot.Background = WindowKit.Sliced(glow, ThemeSprites.Panel, Theme.Accent, raycast: false);
        var icon = WindowKit.Place("Icon", rt, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(76, 76));
        slot.Icon = icon.GameObject.AddComponent<Image>();
        slot.Icon.PreserveAspect = true;
        slot.Icon.RaycastTarget = false;
        // The title takes 90 to 114 of the slot's 120, just below the picture, which ends at 10 +
        // 76 = 86.
        var title = WindowKit.Place("Title", rt, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(SlotSize.X - 8, 24));
        slot.Title = WindowKit.Label(title, "", Theme.SmallSize, Theme.Text);
    }
}
