/*
 * Builds the window of owned loot boxes, the toggle slot for one box and the window that shows
 * what a box gave. Register files the three builders under their paths, and each fills the root
 * object it receives. The two windows hide themselves through HideWindowButton components pointed
 * at their own root, while opening a box goes through LootBoxWindow.OpenLootBox.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The loot-box templates listed in the loot-box table: the window of owned boxes with its open button, a
/// box's toggle slot, and the window of what a box granted.</summary>
public static class LootboxTemplates
{
    public const string LootBoxesPath = "UI/Lootbox/LootBoxes";
    public const string LootBoxSlotPath = "UI/Lootbox/LootBoxSlot";
    public const string LootBoxResultPath = "UI/Lootbox/LootBoxResult";

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(LootBoxesPath, BuildWindow);
        templates.RegisterUI(LootBoxSlotPath, BuildSlot);
        templates.RegisterUI(LootBoxResultPath, BuildResult);
    }

    private static void BuildWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Loot boxes", new Vector2(760, 440));
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var list = WindowKit.Stretch("Boxes", window.Body);
        // The list is raised from the bottom by one row height plus spacing, which keeps the grid
        // clear of the Open button placed at the bottom of the same body.
        list.OffsetMin = new Vector2(0, Theme.RowHeight + Theme.Spacing);
        // The cell size must match the 150 by 150 that BuildSlot gives a slot.
        var content = ListKit.Grid(list, new Vector2(150, 150), spacing: Theme.Spacing);
        var lootboxes = root.AddComponent<LootBoxWindow>();
        lootboxes.Scroller = content.GameObject.AddComponent<BaseScroller>();
        lootboxes.Scroller.Root = content;
        lootboxes.Scroller.EmptyNote = ListKit.EmptyNote(list, "You have no loot boxes yet. Buy them in the store's Loot boxes tab.");
        lootboxes.Group = root.AddComponent<ToggleGroup>();
        var open = WindowKit.Place("OpenButton", window.Body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(220, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(open, "Open", ButtonStyle.Success), lootboxes, nameof(LootBoxWindow.OpenLootBox));
        lootboxes.OpenBtn = open.GameObject;
    }

    private static void BuildSlot(GameObject root)
    {
        var rt = ListKit.Cell(root, new Vector2(150, 150));
        var toggle = WindowKit.Tab(rt, "");
        toggle.Checkmark!.Color = Theme.Accent;
        var slot = root.AddComponent<LootBoxSlot>();
        var icon = WindowKit.Stretch("Icon", rt);
        // Insets of 14 on each side leave 150 - 28 = 122 units each way for the icon.
        icon.OffsetMin = new Vector2(14, 14);
        icon.OffsetMax = new Vector2(-14, -14);
        slot.Icon = icon.GameObject.AddComponent<Image>();
        slot.Icon.PreserveAspect = true;
        slot.Icon.RaycastTarget = false;
    }

    private static void BuildResult(GameObject root)
    {
        var window = WindowKit.Window(root, "You got", new Vector2(580, 380));
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var result = root.AddComponent<LootBoxResult>();
        result.BundleRoot = Row(window.Body, "Items", 0);
        // The first row covers 0 to 112 from the top of the body, so a start at 124 leaves a gap
        // of 12 between the rows.
        result.CurrencyRoot = Row(window.Body, "Currencies", 124);
        var ok = WindowKit.Place("OkButton", window.Body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(180, Theme.RowHeight));
        WindowKit.Button(ok, "OK", ButtonStyle.Primary).GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static RectTransform Row(RectTransform body, string name, float top)
    {
        var row = WindowKit.TopLeft(name, body, new Vector2(0, top), new Vector2(540, 112));
        // Moving the right anchor to the parent's right edge makes the row stretch, and
        // SizeDelta.X then means extra width beyond the parent. It is reset to 0 for that reason:
        // the 540 passed above would otherwise make the row 540 units wider than the body.
        row.AnchorMax = new Vector2(1, 1);
        row.SizeDelta = new Vector2(0, 112);
        ListKit.Line(row, vertical: false, TextAnchor.MiddleCenter);
        return row;
    }
}
