/*
 * Builds the crafting UI in code and registers it as templates under fixed paths. Each window or
 * slot builder receives an empty root object, lays out its rectangles with WindowKit and ListKit,
 * adds the behaviour components and stores references to the created parts in their fields. The
 * forge window nests the recipe drawer, which in turn nests the row of needs; the upgrade drawer
 * reuses that same row. Apart from constants the class holds no state, so everything a component
 * needs must be assigned while its template is built.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The crafting templates listed in the crafting table: the forge window (owned recipes on the left, the drop area
/// with what the dropped recipe makes and needs on the right), a need's slot and a draggable recipe slot; and the
/// two drawers the item panel shares with the forge.
/// </summary>
public static class CraftTemplates
{
    public const string CraftWindowPath = "UI/Craft/CraftWindow";
    public const string DependencySlotPath = "UI/Craft/DependencySlot";
    public const string RecipeSlotPath = "UI/Craft/RecipeSlot";

    /// <summary>
    /// Size of one need's cell. The row built by Needs must leave at least this height for its
    /// list: a height of 148 less 28 for the caption leaves 120, enough for 116.
    /// </summary>
    private static readonly Vector2 NeedSize = new(124, 116);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(CraftWindowPath, BuildWindow);
        templates.RegisterUI(DependencySlotPath, BuildDependencySlot);
        // The recipe slot has no builder here: it is the shared inventory slot with the draggable
        // component, which lets a recipe be carried to the forge's drop area.
        templates.RegisterUI(RecipeSlotPath, root => InventoryTemplates.BuildSlot<DraggableInventorySlot>(root));
    }

    /// <summary>A row of needs under a caption, filling <paramref name="parent"/>'s width at the given height.</summary>
    public static ItemDependencyDrawer Needs(RectTransform parent, string name, float top, float height)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var box = WindowKit.TopLeft(name, parent, new Vector2(0, top), new Vector2(0, height));
        // Anchoring the right edge to the parent's right changes what the width in SizeDelta
        // means: it is now added to the parent's width, so 0 gives exactly the parent's width.
        box.AnchorMax = new Vector2(1, 1);
        box.SizeDelta = new Vector2(0, height);
        WindowKit.Label(WindowKit.TopLeft("Caption", box, Vector2.Zero, new Vector2(300, 24)), "Needs", Theme.BodySize, Theme.TextDim, TextAnchor.MiddleLeft);
        var list = WindowKit.Stretch("List", box);
        // Keeps the list below the caption, which is 24 high, with a gap of 4.
        list.OffsetMax = new Vector2(0, -28);
        var drawer = box.GameObject.AddComponent<ItemDependencyDrawer>();
        drawer.Scroller = WindowKit.PooledList<ItemDependencyScroller>(list, vertical: false, poolCount: 8);
        // Relies on PooledList having set both Scroll and its Content; the null-forgiving marks
        // only silence the compiler, so a missing one would throw here.
        drawer.Scroller.Scroll!.Content!.SizeDelta = new Vector2(0, 0);
        return drawer;
    }

    /// <summary>The recipe drawer: the target's picture, name and description above the row of needs.</summary>
    public static RecipeDependencyDrawer RecipeDrawer(RectTransform rt)
    {
        ArgumentNullException.ThrowIfNull(rt);
        var drawer = rt.GameObject.AddComponent<RecipeDependencyDrawer>();
        var target = WindowKit.TopLeft("Target", rt, Vector2.Zero, new Vector2(0, 96));
        target.AnchorMax = new Vector2(1, 1);
        target.SizeDelta = new Vector2(0, 96);
        drawer.TargetIcon = WindowKit.FramedPicture(WindowKit.TopLeft("TargetFrame", target, Vector2.Zero, new Vector2(96, 96)), "TargetIcon");
        drawer.TargetTitle = WindowKit.Label(WindowKit.TopLeft("TargetTitle", target, new Vector2(110, 4), new Vector2(380, 30)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        drawer.TargetTitle.FontStyle = FontStyle.Bold;
        drawer.TargetDescription = WindowKit.Label(WindowKit.TopLeft("TargetDescription", target, new Vector2(110, 38), new Vector2(380, 56)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.UpperLeft);
        // Icon, title and description are all children of this object, so the drawer can treat the
        // target block as one unit.
        drawer.TargetContainer = target.GameObject;
        // Starts 12 below the 96-high target block and ends at 260 from the top. Of its 152, the
        // list gets 124.
        drawer.DependencyDrawer = Needs(rt, "Dependencies", 108, 152);
        // The needs drawer sits on the box that holds both caption and list, so this container
        // covers the two together.
        drawer.DependencyContainer = drawer.DependencyDrawer.GameObject;
        return drawer;
    }

    /// <summary>The upgrade drawer: the next level's title and data above the row of needs.</summary>
    public static ItemUpgradeDrawer UpgradeDrawer(RectTransform rt)
    {
        ArgumentNullException.ThrowIfNull(rt);
        var drawer = rt.GameObject.AddComponent<ItemUpgradeDrawer>();
        drawer.UpgradeTitle = WindowKit.Label(WindowKit.TopLeft("UpgradeTitle", rt, Vector2.Zero, new Vector2(560, 26)), "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleLeft);
        drawer.UpgradeTitle.FontStyle = FontStyle.Bold;
        drawer.UpgradeData = WindowKit.Label(WindowKit.TopLeft("UpgradeData", rt, new Vector2(0, 28), new Vector2(560, 40)), "", Theme.SmallSize, Theme.Text, TextAnchor.UpperLeft);
        // The title ends at 26 and the data runs from 28 to 68, so the needs start 4 below them. A
        // taller data label would require moving this offset too.
        drawer.DependencyDrawer = Needs(rt, "Dependencies", 72, 148);
        drawer.DependencyContainer = drawer.DependencyDrawer.GameObject;
        return drawer;
    }

    private static void BuildWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Forge", new Vector2(1000, 600));
        // The button is given the template's root, not the body, so that it acts on the whole
        // window including its frame.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var body = window.Body;

        var recipes = WindowKit.TopLeft("Recipes", body, Vector2.Zero, new Vector2(330, 0));
        // Dropping the lower anchor to the bottom makes the column as tall as the body; the zero
        // height in SizeDelta then means no difference from it, while the width stays fixed at
        // 330.
        recipes.AnchorMin = Vector2.Zero;
        recipes.SizeDelta = new Vector2(330, 0);
        WindowKit.Label(WindowKit.TopLeft("Caption", recipes, Vector2.Zero, new Vector2(330, 30)), "Your recipes", Theme.HeadingSize, Theme.TextDim, TextAnchor.MiddleLeft);
        var grid = WindowKit.Stretch("RecipeGrid", recipes);
        grid.OffsetMax = new Vector2(0, -36);
        var content = ListKit.Grid(grid, InventoryTemplates.SlotSize);
        var list = recipes.GameObject.AddComponent<RecipeInventory>();
        list.ItemsScroller = content.GameObject.AddComponent<BaseScroller>();
        list.ItemsScroller.Root = content;
        // The note is attached to the grid's outer rectangle, not to the content that serves as
        // the scroller's root and holds its slots.
        list.ItemsScroller.EmptyNote = ListKit.EmptyNote(grid, "No recipes yet. Blueprints are sold in the store's Workshop.");

        var right = WindowKit.Stretch("Workbench", body);
        // Leaves the recipe column and a gap free on the left, and at the bottom a strip of
        // RowHeight plus a gap, where the craft button is placed.
        right.OffsetMin = new Vector2(330 + Theme.Spacing, Theme.RowHeight + Theme.Spacing);
        var drop = WindowKit.TopLeft("DropArea", right, Vector2.Zero, new Vector2(120, 120));
        WindowKit.Sliced(drop, ThemeSprites.Frame, Theme.Accent);
        var area = drop.GameObject.AddComponent<CraftDropArea>();
        var hint = WindowKit.TopLeft("DragAndDropNotification", right, new Vector2(136, 0), new Vector2(460, 120));
        WindowKit.Label(hint, "Drag a recipe here to see what it makes and needs", Theme.BodySize, Theme.TextDim, TextAnchor.MiddleLeft);
        var drawerRect = WindowKit.Stretch("Recipe", right);
        // The drawer begins 16 below the 120-high drop area; the hint beside it uses the same 136
        // as its left offset.
        drawerRect.OffsetMax = new Vector2(0, -136);
        var craft = root.AddComponent<CraftingWindow>();
        craft.DropArea = area;
        craft.RootDrop = drop;
        craft.DragAndDropNotification = hint.GameObject;
        craft.DependencyDrawer = RecipeDrawer(drawerRect);
        var button = WindowKit.Place("CraftButton", body, new Vector2(1, 0), Vector2.Zero, new Vector2(220, Theme.RowHeight));
        craft.CraftButton = WindowKit.Button(button, "Craft", ButtonStyle.Success);
        // Must follow the creation of both the button and the window component, since Bind rejects
        // null and looks the operation up at once. It stores only the target and the name; the
        // listener is added when the binding itself is created in a window. CraftItem must stay
        // public and without arguments, or building the template throws.
        ClickBinding.Bind(craft.CraftButton, craft, nameof(CraftingWindow.CraftItem));
    }

    private static void BuildDependencySlot(GameObject root)
    {
        var rt = ListKit.Cell(root, NeedSize);
        // With raycast off, the panel doesn't catch the pointer, which can reach what lies behind
        // the slot.
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel, raycast: false);
        var slot = root.AddComponent<DependencySlot>();
        var icon = WindowKit.Place("Icon", rt, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(64, 64));
        slot.Icon = icon.GameObject.AddComponent<Image>();
        slot.Icon.PreserveAspect = true;
        // The two numbers and the slash fill the cell's width exactly: 4 + 52 + 12 + 52 + 4 = 124.
        // Present is aligned right and Need left, so a number too long for its 52 spills outwards,
        // away from the slash.
        slot.Icon.RaycastTarget = false;
        // A balance held against a price can run to five digits and more on each side of the slash: one line, never wrapped.
        slot.PresentTitle = WindowKit.Label(WindowKit.Place("Present", rt, new Vector2(0, 0), new Vector2(4, 6), new Vector2(52, 36)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleRight);
        slot.PresentTitle.FontStyle = FontStyle.Bold;
        slot.PresentTitle.HorizontalOverflow = HorizontalWrapMode.Overflow;
        WindowKit.Label(WindowKit.Place("Slash", rt, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(12, 36)), "/", Theme.BodySize, Theme.TextDim);
        slot.NeedTitle = WindowKit.Label(WindowKit.Place("Need", rt, new Vector2(1, 0), new Vector2(-4, 6), new Vector2(52, 36)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        slot.NeedTitle.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var check = WindowKit.Place("CheckMark", rt, new Vector2(1, 1), new Vector2(-4, -4), new Vector2(24, 24));
        WindowKit.Sliced(check, ThemeSprites.Round, Theme.Success, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Tick", check), "✓", Theme.SmallSize, Theme.Text).FontStyle = FontStyle.Bold;
        slot.CheckMark = check.GameObject;
        // Takes the same corner and size as the check mark, so the two are alternatives: with both
        // active, one covers the other.
        var close = WindowKit.Place("Close", rt, new Vector2(1, 1), new Vector2(-4, -4), new Vector2(24, 24));
        WindowKit.Sliced(close, ThemeSprites.Round, Theme.Danger, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Cross", close), "x", Theme.SmallSize, Theme.Text).FontStyle = FontStyle.Bold;
        slot.Close = close.GameObject;
    }
}
