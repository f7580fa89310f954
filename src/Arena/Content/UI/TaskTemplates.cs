/*
 * Builds the widget tree of one task row in code and hands the parts to a row component of the
 * caller's type. Row sizes the root, adds the component, then creates the icon, texts, slider and
 * buttons, storing the parts in the component's fields and binding clicks to its methods by name.
 * Action and Marker put the four state widgets on one shared rectangle and hide none of them, so
 * the choice of which one shows is made outside this class.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The one layout of a task row, shared by every task list (profile tasks, achievements, battle-pass and clan
/// tasks): icon with lock and tier marks on the left, texts and progress in the middle, the action buttons on the
/// right, all stacked on one spot so that exactly one shows.
/// </summary>
public static class TaskTemplates
{
    public static readonly Vector2 RowSize = new(700, 112);

    private static readonly Vector2 ActionSize = new(132, Theme.RowHeight);

    /// <summary>Builds a task row on <paramref name="root"/> with <typeparamref name="TRow"/> as its component.</summary>
    public static TRow Row<TRow, T>(GameObject root) where TRow : BaseTaskUI<T>, new() where T : QuorTask
    {
        ArgumentNullException.ThrowIfNull(root);
        // Rect casts the transform, so the root must have been made with a RectTransform; a plain
        // Transform throws here.
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = RowSize;
        // The size is given both to the rect and as a preferred size because a list's layout group
        // controls just one axis: a vertical ScrollList sets the width of its rows and leaves
        // their height alone, a horizontal one does the reverse.
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = RowSize.X;
        element.PreferredHeight = RowSize.Y;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        // Added before the widgets because the click bindings below need it as their target; its
        // widget fields are still unset at this point.
        var row = root.AddComponent<TRow>();

        var icon = WindowKit.TopLeft("Icon", rt, new Vector2(14, 16), new Vector2(80, 80));
        row.IconImage = icon.GameObject.AddComponent<Image>();
        row.IconImage.PreserveAspect = true;
        row.IconImage.RaycastTarget = false;
        // Covers exactly the icon's square. Backdrop has an alpha of 0.62, so a locked icon still
        // shows through dimly.
        var iconLock = WindowKit.TopLeft("IconLock", rt, new Vector2(14, 16), new Vector2(80, 80));
        WindowKit.Sliced(iconLock, ThemeSprites.Panel, Theme.Backdrop, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Mark", iconLock), "LOCK", Theme.SmallSize, Theme.TextDim).FontStyle = FontStyle.Bold;
        row.IconLock = iconLock.GameObject;
        // Spans 70 to 102 across and 8 to 40 down, overlapping the upper-right corner of the icon,
        // which ends at 94 and starts at 16.
        var level = WindowKit.TopLeft("LevelIcon", rt, new Vector2(70, 8), new Vector2(32, 32));
        row.LevelTitle = WindowKit.Badge(level);
        row.LevelIcon = level.GameObject;

        const float textX = 110f;
        const float textWidth = 380f;
        row.Title = WindowKit.Label(WindowKit.TopLeft("Title", rt, new Vector2(textX, 8), new Vector2(textWidth, 26)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        row.Title.FontStyle = FontStyle.Bold;
        row.Description = WindowKit.Label(WindowKit.TopLeft("Description", rt, new Vector2(textX, 34), new Vector2(textWidth, 22)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        row.NotifyLabel = WindowKit.Label(WindowKit.TopLeft("NotifyLabel", rt, new Vector2(textX, 58), new Vector2(textWidth, 22)), "", Theme.SmallSize, Theme.Accent, TextAnchor.MiddleLeft);
        row.StepsSlider = ProgressSlider(WindowKit.TopLeft("StepsSlider", rt, new Vector2(textX, 88), new Vector2(300, 12)));
        row.StepsLabel = WindowKit.Label(WindowKit.TopLeft("StepsLabel", rt, new Vector2(textX + 310, 80), new Vector2(90, 26)), "", Theme.SmallSize, Theme.Text, TextAnchor.MiddleLeft);

        // Runs from 110 + 380 + 6 = 496 to 540, which leaves 14 units before the action widgets at
        // 554. Widening the texts pushes it into them.
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("RewardInfo", rt, new Vector2(textX + textWidth + 6, 34), new Vector2(Theme.RowHeight, Theme.RowHeight)), "?", ButtonStyle.Secondary),
            row, nameof(BaseTaskUI<T>.ShowRewards));
        row.AddPointBt = Action(rt, "AddPointBt", "+1 Point", ButtonStyle.Secondary, row, nameof(BaseTaskUI<T>.OnAddPoint));
        row.RewardBt = Action(rt, "RewardBt", "Collect", ButtonStyle.Primary, row, nameof(BaseTaskUI<T>.GetRewards));
        row.CompleteBtn = Marker(rt, "CompleteBtn", "Done", Theme.Success);
        row.LockBtn = Marker(rt, "LockBtn", "Locked", Theme.PanelInner);
        return row;
    }

    /// <summary>
    /// Gives 700 - 132 - 14 = 554 across and (112 - 44) / 2 = 34 down: vertically centred, 14 units
    /// from the right edge.
    /// </summary>
    private static Vector2 ActionPlace => new(RowSize.X - ActionSize.X - 14, (RowSize.Y - ActionSize.Y) / 2);

    private static GameObject Action(RectTransform rt, string name, string caption, ButtonStyle style, Component row, string method)
    {
        var button = WindowKit.Button(WindowKit.TopLeft(name, rt, ActionPlace, ActionSize), caption, style);
        ClickBinding.Bind(button, row, method);
        return button.GameObject;
    }

    /// <summary>
    /// Has the button sprite but no Button component and takes no raycasts, so it shows a state and
    /// cannot be pressed.
    /// </summary>
    private static GameObject Marker(RectTransform rt, string name, string caption, Color color)
    {
        var place = WindowKit.TopLeft(name, rt, ActionPlace, ActionSize);
        WindowKit.Sliced(place, ThemeSprites.Button, color, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Caption", place), caption, Theme.BodySize, Theme.Text).FontStyle = FontStyle.Bold;
        return place.GameObject;
    }

    /// <summary>A read-only progress slider: a dark track with a filled span.</summary>
    private static Slider ProgressSlider(RectTransform rt)
    {
        WindowKit.Sliced(rt, ThemeSprites.Bar, Theme.BarBack, raycast: false);
        var fill = WindowKit.Stretch("Fill", rt);
        WindowKit.Sliced(fill, ThemeSprites.Bar, Theme.BarFill, raycast: false);
        var slider = rt.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        // Keeps the player from dragging the progress; the fill follows the value that code sets.
        slider.Interactable = false;
        return slider;
    }
}
