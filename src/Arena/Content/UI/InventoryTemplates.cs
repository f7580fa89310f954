/*
 * Builds the inventory window, the item slots, the item panel and the category tab, and registers
 * a builder for each under its template path. The builders create the objects and then store them
 * in fields of the component that drives them, such as Inventory, Equipments or InventoryItemInfo,
 * so a field left unset here is missing when that component runs. The window holds only empty
 * containers, each with a BaseScroller whose Root is the place for its elements. The item panel
 * builder is generic and serves both the inventory panel and the car slider panel.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The inventory templates listed in the inventory table: the window with the equipment column, the category tabs
/// and the item grid; the item slot; the item panel with its actions; the category tab.
/// </summary>
public static class InventoryTemplates
{
    public const string InventoryPath = "UI/Inventory/Inventory";
    public const string InventorySlotPath = "UI/Inventory/InventorySlot";
    public const string ItemInfoPath = "UI/Inventory/ItemInfo";
    public const string CategoryTabPath = "UI/Inventory/CategoryTab";
    public const string CarSliderInfoPath = "UI/Lobby/CarSliderInfo";

    /// <summary>
    /// Used for the slot itself and for the cells of both grids, so a change here keeps them equal.
    /// </summary>
    public static readonly Vector2 SlotSize = new(96, 96);
    private static readonly Vector2 WindowSize = new(1040, 620);
    /// <summary>
    /// Sets the width of the equipment column and also the left edge of the item area, which starts
    /// one spacing after it.
    /// </summary>
    private const float EquipmentWidth = 240;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(InventoryPath, BuildInventory);
        templates.RegisterUI(InventorySlotPath, root => BuildSlot<InventorySlot>(root));
        // Two paths share one layout. CarSliderInfo has to derive from InventoryItemInfo, because
        // the builder fills the fields and binds the click methods of that base type.
        templates.RegisterUI(ItemInfoPath, BuildItemInfo<InventoryItemInfo>);
        templates.RegisterUI(CarSliderInfoPath, BuildItemInfo<CarSliderInfo>);
        templates.RegisterUI(CategoryTabPath, BuildCategoryTab);
    }

    /// <summary>An item slot: its picture, and a counter badge in the lower right corner; a press calls its click.</summary>
    public static T BuildSlot<T>(GameObject root) where T : InventorySlot, new()
    {
        ArgumentNullException.ThrowIfNull(root);
        var rt = ListKit.Cell(root, SlotSize);
        var button = WindowKit.Button(rt, "", ButtonStyle.Secondary);
        // Replaces the colour that came with the secondary style, so the slot looks like a panel.
        // It has to come after the button is made, as the graphic does not exist before.
        button.TargetGraphic!.Color = Theme.Panel;
        var slot = root.AddComponent<T>();
        var icon = WindowKit.Stretch("Icon", rt);
        // An inset of 10 on each side leaves 76 by 76 for the picture in a slot of 96.
        icon.OffsetMin = new Vector2(10, 10);
        icon.OffsetMax = new Vector2(-10, -10);
        slot.Icon = icon.GameObject.AddComponent<Image>();
        slot.Icon.PreserveAspect = true;
        // The picture covers most of the slot, so it must let presses through to the button behind
        // it. The badge is made with raycast off for the same reason.
        slot.Icon.RaycastTarget = false;
        var back = WindowKit.Place("CounterBack", rt, new Vector2(1, 0), new Vector2(-4, 4), new Vector2(34, 26));
        WindowKit.Sliced(back, ThemeSprites.Round, Theme.Secondary, raycast: false);
        // The badge's background is stored as an object of its own, and the number is its child,
        // so hiding the background hides the number with it.
        slot.CounterBack = back.GameObject;
        slot.Counter = WindowKit.Label(WindowKit.Stretch("Counter", back), "0", Theme.SmallSize, Theme.Ink);
        slot.Counter.FontStyle = FontStyle.Bold;
        ClickBinding.Bind(button, slot, nameof(InventorySlot.ClickSlot));
        return slot;
    }

    private static void BuildInventory(GameObject root)
    {
        var window = WindowKit.Window(root, "Inventory", WindowSize);
        // The close button hides the window and does not destroy it, so the same object can be
        // shown again. Window may be set after the component is added, because Hide reads it only
        // when the button is pressed.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var body = window.Body;

        var equipment = WindowKit.TopLeft("Equipments", body, Vector2.Zero, new Vector2(EquipmentWidth, WindowSize.Y - 100));
        // Anchoring to the parent's bottom and top makes the column follow the height of the body.
        // A SizeDelta of 0 in Y then means exactly the parent's height and replaces the fixed
        // height given to TopLeft above.
        equipment.AnchorMin = Vector2.Zero;
        equipment.AnchorMax = new Vector2(0, 1);
        equipment.SizeDelta = new Vector2(EquipmentWidth, 0);
        var caption = WindowKit.TopLeft("Caption", equipment, Vector2.Zero, new Vector2(EquipmentWidth, 30));
        WindowKit.Label(caption, "Equipped", Theme.HeadingSize, Theme.TextDim, TextAnchor.MiddleLeft);
        var equippedGrid = WindowKit.Stretch("EquippedItems", equipment);
        // The caption is 30 high, so a top offset of 36 leaves 6 between it and the grid.
        equippedGrid.OffsetMax = new Vector2(0, -36);
        var equippedContent = ListKit.Grid(equippedGrid, SlotSize);
        var panel = equipment.GameObject.AddComponent<Equipments>();
        panel.ItemsScroller = Scroller(equippedContent);

        var right = WindowKit.Stretch("Items", body);
        right.OffsetMin = new Vector2(EquipmentWidth + Theme.Spacing, 0);
        var tabs = WindowKit.Stretch("Categories", right);
        // Moving the lower anchor to the top turns the stretched rect into a strip along the upper
        // edge. The offset on the next line then gives it the height of one row.
        tabs.AnchorMin = new Vector2(0, 1);
        tabs.OffsetMin = new Vector2(0, -Theme.RowHeight);
        ListKit.Line(tabs, vertical: false, TextAnchor.MiddleLeft, spacing: 0);
        var grid = WindowKit.Stretch("Grid", right);
        // Starts the grid below the tab strip: one row height for the tabs and one spacing as the
        // gap.
        grid.OffsetMax = new Vector2(0, -Theme.RowHeight - Theme.Spacing);
        var gridContent = ListKit.Grid(grid, SlotSize);

        var inventory = root.AddComponent<Inventory>();
        inventory.CategoryGroup = root.AddComponent<ToggleGroup>();
        // The tabs go straight under the strip, which has its own row layout, whereas the items go
        // under the scrolling content that ListKit.Grid returned.
        inventory.CategoryScroller = Scroller(tabs);
        inventory.ItemsScroller = Scroller(gridContent);
    }

    /// <summary>
    /// The upper part has fixed positions: icon at the left, then name, description and two
    /// counters beside it. From 160 down, a column layout stacks the custom data and the drawers,
    /// so those move when one above them changes height or is switched off.
    /// </summary>
    private static void BuildItemInfo<T>(GameObject root) where T : InventoryItemInfo, new()
    {
        var window = WindowKit.Window(root, "Item", new Vector2(620, 640));
        var info = root.AddComponent<T>();
        ClickBinding.Bind(window.Close!, info, nameof(InventoryItemInfo.ClickClose));
        var body = window.Body;
        info.Icon = WindowKit.FramedPicture(WindowKit.TopLeft("IconFrame", body, Vector2.Zero, new Vector2(120, 120)), "Icon");
        info.Name = WindowKit.Label(WindowKit.TopLeft("Name", body, new Vector2(136, 0), new Vector2(440, 32)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        info.Name.FontStyle = FontStyle.Bold;
        info.Description = WindowKit.Label(WindowKit.TopLeft("Description", body, new Vector2(136, 36), new Vector2(440, 48)), "", Theme.BodySize, Theme.TextDim, TextAnchor.UpperLeft);
        // The counters are 30 high and start at 88 and 120, which leaves 2 between them; the
        // description above ends at 36 + 48 = 84.
        info.CountContainer = Counter(body, "Uses left", new Vector2(136, 88));
        info.UpgradeLevelContainer = Counter(body, "Upgrade level", new Vector2(136, 120));
        // The custom data takes the height of its text and the drawers follow it, so an item without custom data or
        // without an upgrade shows no empty rows above what it does have.
        var details = WindowKit.TopLeft("Details", body, new Vector2(0, 160), new Vector2(580, 340));
        ListKit.Line(details, vertical: true, TextAnchor.UpperLeft, spacing: 12);
        info.CustomData = WindowKit.Label(WindowKit.TopLeft("CustomData", details, Vector2.Zero, new Vector2(580, 80)), "", Theme.BodySize, Theme.Text, TextAnchor.UpperLeft);
        info.UpgradeContainer = CraftTemplates.UpgradeDrawer(Container(details, "UpgradeContainer")).GameObject;
        info.RecipeContainer = CraftTemplates.RecipeDrawer(Container(details, "RecipeContainer")).GameObject;
        // Drawing an item shows the drawer it has; an item is rarely both, and the column has room for one.
        info.UpgradeContainer.SetActive(false);
        info.RecipeContainer.SetActive(false);

        // Five buttons of 108 with four gaps of 8 take 572 of the 580 units. A sixth would not fit
        // without narrower cells. With fewer buttons active, the row centres those that remain.
        var buttons = WindowKit.Place("Buttons", body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(580, Theme.RowHeight));
        ListKit.Line(buttons, vertical: false, TextAnchor.MiddleCenter, spacing: 8);
        info.EquipButton = ActionButton(buttons, "Equip", ButtonStyle.Primary, info, nameof(InventoryItemInfo.ClickEquip));
        info.UnEquipButton = ActionButton(buttons, "Unequip", ButtonStyle.Secondary, info, nameof(InventoryItemInfo.ClickUnequip));
        info.ConsumeButton = ActionButton(buttons, "Use", ButtonStyle.Success, info, nameof(InventoryItemInfo.ClickConsume));
        info.UpgradeButton = ActionButton(buttons, "Upgrade", ButtonStyle.Primary, info, nameof(InventoryItemInfo.ClickUpgrade));
        info.ThrowButton = ActionButton(buttons, "Throw out", ButtonStyle.Danger, info, nameof(InventoryItemInfo.ClickThowOut));
    }

    private static void BuildCategoryTab(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(160, Theme.RowHeight);
        WindowKit.Tab(rt, "");
        var tab = root.AddComponent<CategoryTab>();
        // The text belongs to a child made by WindowKit.Tab. Inactive objects are searched as
        // well, so the text is found even while the template is switched off.
        tab.Title = root.GetComponentInChildren<Text>(includeInactive: true);
    }

    /// <summary>A labelled number whose value is the container's own text, so the panel finds it first.</summary>
    private static GameObject Counter(RectTransform body, string caption, Vector2 position)
    {
        // The value is moved 160 to the right and its caption is placed 160 back from it. For
        // "Uses left" at 136 the value starts at 296 and the caption at 136; with a width of 156
        // the caption ends 4 short of the value. The object's name is the caption without spaces,
        // "Usesleft".
        var rt = WindowKit.TopLeft(caption.Replace(" ", "", StringComparison.Ordinal), body, position + new Vector2(160, 0), new Vector2(120, 30));
        WindowKit.Label(rt, "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleLeft).FontStyle = FontStyle.Bold;
        WindowKit.Label(WindowKit.Place("Caption", rt, new Vector2(0, 0.5f), new Vector2(-160, 0), new Vector2(156, 30)), caption + ":", Theme.BodySize, Theme.TextDim, TextAnchor.MiddleLeft);
        return rt.GameObject;
    }

    /// <summary>The area under the custom data where a drawer shows what the next step needs.</summary>
    private static RectTransform Container(RectTransform details, string name)
        => WindowKit.TopLeft(name, details, Vector2.Zero, new Vector2(580, 260));

    /// <summary>
    /// The operation is the name of a method on the target, so callers pass it with nameof and a
    /// rename stays in step. The returned object is what the panel keeps for showing or hiding the
    /// button.
    /// </summary>
    private static GameObject ActionButton(RectTransform row, string caption, ButtonStyle style, Component target, string operation)
    {
        var rt = ListKit.Cell(new GameObject(caption + "Button", row, new RectTransform()), new Vector2(108, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(rt, caption, style), target, operation);
        return rt.GameObject;
    }

    /// <summary>
    /// The scroller sits on the very object it fills: elements go under Root, which is that
    /// object's own rect.
    /// </summary>
    private static BaseScroller Scroller(RectTransform content)
    {
        var scroller = content.GameObject.AddComponent<BaseScroller>();
        scroller.Root = content;
        return scroller;
    }
}
