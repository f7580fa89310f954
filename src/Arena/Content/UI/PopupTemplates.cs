/*
 * Builds the popups, the canvas and the icon widget, each registered under its path. Most popup
 * builders take the same steps: make a window on the root, add the popup component, hand it the
 * title, content and buttons, then point the close button at the root. They attach no click
 * handler to the buttons they hand over, which leaves that to the popup component. BodyText and
 * BottomButton split the window body between them, text above and buttons along the bottom edge.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The popup templates listed in the popup table and the common widgets listed in the common table: themed windows
/// over a dimmed backdrop, their labels and buttons wired to the popup components.
/// </summary>
public static class PopupTemplates
{
    public const string SimplePopupPath = "UI/Popups/SimplePopup";
    public const string YesNoPopupPath = "UI/Popups/YesNoPopup";
    public const string EditTextPopupPath = "UI/Popups/EditTextPopup";
    public const string ChangeRolePopupPath = "UI/Popups/ChangeRolePopup";
    public const string LoadingPopupPath = "UI/Popups/LoadingPopup";
    public const string RewardPopupPath = "UI/Popups/RewardPopup";
    public const string ItemPopupPath = "UI/Popups/ItemPopup";
    public const string CanvasPath = "UI/Common/Canvas";
    public const string SimpleIconPath = "UI/Common/SimpleIcon";

    /// <summary>
    /// Shared by the simple, yes/no, edit and role popups; the reward and item popups set their own
    /// size.
    /// </summary>
    private static readonly Vector2 PopupSize = new(560, 300);
    /// <summary>
    /// Paired buttons sit at -100 and 100, so a width of 180 leaves a gap of 20 and the pair spans
    /// -190 to 190. Wider than 200, they would overlap.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(180, Theme.RowHeight);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(SimplePopupPath, BuildSimple);
        templates.RegisterUI(YesNoPopupPath, BuildYesNo);
        templates.RegisterUI(EditTextPopupPath, BuildEditText);
        templates.RegisterUI(ChangeRolePopupPath, BuildChangeRole);
        templates.RegisterUI(LoadingPopupPath, BuildLoading);
        templates.RegisterUI(RewardPopupPath, BuildReward);
        templates.RegisterUI(ItemPopupPath, BuildItem);
        // Wrapped in a lambda because Canvas needs a sorting order besides the root.
        templates.RegisterUI(CanvasPath, root => WindowKit.Canvas(root, order: 10));
        templates.RegisterUI(SimpleIconPath, BuildSimpleIcon);
    }

    private static void BuildSimple(GameObject root)
    {
        var window = WindowKit.Window(root, "", PopupSize);
        var popup = root.AddComponent<SimplePopup>();
        popup.Title = window.Title;
        popup.Body = BodyText(window.Body, 0);
        popup.OkButton = BottomButton(window.Body, "OK", 0, ButtonStyle.Primary);
        // The close button is set up here, apart from OK, and acts on the root, so the whole popup
        // goes and not just its panel. The same line ends the other window popups.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static void BuildYesNo(GameObject root)
    {
        var window = WindowKit.Window(root, "", PopupSize);
        var popup = root.AddComponent<YesNoPopup>();
        popup.Title = window.Title;
        popup.Body = BodyText(window.Body, 0);
        // Yes takes the left place and No the right; the other two-button popups likewise put the
        // confirming button on the left.
        popup.YesButton = BottomButton(window.Body, "Yes", -100, ButtonStyle.Primary);
        popup.NoButton = BottomButton(window.Body, "No", 100, ButtonStyle.Secondary);
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static void BuildEditText(GameObject root)
    {
        var window = WindowKit.Window(root, "", PopupSize);
        var popup = root.AddComponent<EditTextPopup>();
        popup.Title = window.Title;
        // Hangs from the top of the body, where the other popups have their text, and stays clear
        // of the buttons at the bottom.
        popup.Input = WindowKit.Input(WindowKit.Place("Input", window.Body, new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(480, Theme.RowHeight)), "Enter text");
        popup.SaveButton = BottomButton(window.Body, "Save", -100, ButtonStyle.Primary);
        popup.CancelButton = BottomButton(window.Body, "Cancel", 100, ButtonStyle.Secondary);
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static void BuildChangeRole(GameObject root)
    {
        // The title is fixed here, so the component gets no reference to it, unlike the popups
        // that open with an empty title.
        var window = WindowKit.Window(root, "Change Role", PopupSize);
        var popup = root.AddComponent<ChangeRolePopup>();
        // Created without options; the component receives the dropdown and has to fill it.
        popup.RoleDropdown = WindowKit.Dropdown(WindowKit.Place("Roles", window.Body, new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(480, Theme.RowHeight)));
        popup.SaveButton = BottomButton(window.Body, "Save", -100, ButtonStyle.Primary);
        popup.CancelButton = BottomButton(window.Body, "Cancel", 100, ButtonStyle.Secondary);
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static void BuildLoading(GameObject root)
    {
        // There is no window here: the root fills its parent, and the backdrop is added before the
        // circle so that it lies behind it.
        WindowKit.Rect(root).FillParent();
        WindowKit.Backdrop(root.Transform);
        var circle = WindowKit.Centre("Circle", root.Transform, Vector2.Zero, new Vector2(96, 96));
        var image = circle.GameObject.AddComponent<Image>();
        image.Sprite = ThemeSprites.Get(ThemeSprites.Spinner);
        image.Color = Theme.Accent;
        image.RaycastTarget = false;
        var spinner = root.AddComponent<Quor.UI.LoadingScreen>();
        // The component sits on the root but is given the circle's transform, so the backdrop is
        // not part of what it animates.
        spinner.CircleTransform = circle;
        spinner.AnimationSpeed = 300f;
    }

    private static void BuildReward(GameObject root)
    {
        var window = WindowKit.Window(root, "Reward", new Vector2(640, 320));
        var row = WindowKit.Place("Bundle", window.Body, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(600, 100));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Spacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // With control and expansion off, the layout only positions the children, and each keeps
        // the size of its own rect. The row's height of 100 equals that of the SimpleIcon
        // template.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The drawer sits on the root, but its BundleRoot is the row, which keeps its content
        // apart from the title and buttons.
        var drawer = root.AddComponent<RewardDrawer>();
        drawer.BundleRoot = row;
        var ok = BottomButton(window.Body, "OK", 0, ButtonStyle.Primary);
        // RewardDrawer is given no button, so OK gets its own hide component and does the same as
        // the close button.
        ok.GameObject.AddComponent<HideWindowButton>().Window = root;
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static void BuildItem(GameObject root)
    {
        var window = WindowKit.Window(root, "", new Vector2(560, 360));
        var popup = root.AddComponent<ItemPopup>();
        popup.Title = window.Title;
        // Takes 10 to 138 from the top of the body; the window is 360 tall instead of 300 to make
        // room for it above the button.
        var icon = WindowKit.Place("ItemIcon", window.Body, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(128, 128));
        popup.ItemIcon = WindowKit.FramedPicture(icon, "Picture");
        popup.OkButton = BottomButton(window.Body, "OK", 0, ButtonStyle.Primary);
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
    }

    private static void BuildSimpleIcon(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        // The size is set twice on purpose: a layout that leaves child sizes alone, as in
        // BuildReward, uses the rect, while one that controls them reads the LayoutElement. Keep
        // the two equal.
        rt.SizeDelta = new Vector2(88, 100);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = 88;
        element.PreferredHeight = 100;
        // The 80 tall frame at the top and the 20 tall value at the bottom fill the height of 100
        // exactly.
        var frame = WindowKit.Place("Frame", rt, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(80, 80));
        WindowKit.Sliced(frame, ThemeSprites.Panel, Theme.PanelInner, raycast: false);
        var picture = WindowKit.Stretch("Icon", frame);
        // An inset of 6 on each side leaves 80 - 12 = 68 for the picture, so the frame shows as a
        // border.
        picture.OffsetMin = new Vector2(6, 6);
        picture.OffsetMax = new Vector2(-6, -6);
        var icon = root.AddComponent<SimpleIcon>();
        icon.Icon = picture.GameObject.AddComponent<Image>();
        icon.Icon.PreserveAspect = true;
        icon.Icon.RaycastTarget = false;
        icon.Value = WindowKit.Label(WindowKit.Place("Value", rt, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(88, 20)), "", Theme.SmallSize, Theme.Text);
    }

    private static Text BodyText(RectTransform body, float top)
    {
        var rt = WindowKit.Stretch("Body", body);
        rt.OffsetMax = new Vector2(0, -top);
        // Keeps the text above the button row: the bottom edge is raised by a button's height plus
        // a gap, while top lowers the upper edge, 0 meaning the full body.
        rt.OffsetMin = new Vector2(0, Theme.RowHeight + Theme.Spacing);
        return WindowKit.Label(rt, "", Theme.BodySize, Theme.Text);
    }

    /// <summary>
    /// The x offset is measured from the middle of the bottom edge, so 0 centres a single button.
    /// The caption also names the object: "OK" gives "OKButton".
    /// </summary>
    private static Button BottomButton(RectTransform body, string caption, float x, ButtonStyle style)
        => WindowKit.Button(WindowKit.Place(caption + "Button", body, new Vector2(0.5f, 0), new Vector2(x, 0), ButtonSize), caption, style);
}
