/*
 * Builds the object trees of the account window and of one avatar cell in code, and fills the
 * fields of the components that drive them. Register files both builders under their paths, and
 * each later receives a root object to populate. BuildAccountForm makes the window and its two
 * tabs, then calls BuildInfo and BuildAvatar, whose section objects it hands to ProfileWindows.
 * Both sections fill the same content area, so the INFO tab starts on and the avatar section
 * starts inactive. Buttons reach their components through ClickBinding, which takes the handler's
 * method name.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The account window (INFO and AVATAR tabs) and the avatar list's cell, listed in the profile template table.</summary>
public static class ProfileTemplates
{
    public const string AccountFormPath = "UI/Profile/AccountForm";
    public const string AvatarStatePath = "UI/Profile/AvatarState";

    private static readonly Vector2 LabelSize = new(180, 36);
    private static readonly Vector2 ValueSize = new(440, 36);

    /// <summary>
    /// Stores the builders without running them. A null registry throws before either path is
    /// registered.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(AccountFormPath, BuildAccountForm);
        templates.RegisterUI(AvatarStatePath, BuildAvatarState);
    }

    private static void BuildAccountForm(GameObject root)
    {
        var window = WindowKit.Window(root, "Account", new Vector2(760, 540));
        var tabs = root.AddComponent<ProfileWindows>();
        // The handler is passed as a name, and nameof lets the compiler catch a rename that a
        // plain string would miss.
        ClickBinding.Bind(window.Close!, tabs, nameof(ProfileWindows.CloseWindow));
        var group = root.AddComponent<ToggleGroup>();
        // Each tuple pairs a section with its tab's left edge. Tabs are 160 wide, so starts of 0
        // and 170 leave a gap of 10; a third tab would go at 340.
        foreach (var (section, x) in new[] { (ProfileSection.INFO, 0f), (ProfileSection.AVATAR, 170f) })
        {
            var rect = WindowKit.TopLeft(section + "Tab", window.Body, new Vector2(x, 0), new Vector2(160, Theme.RowHeight));
            var toggle = WindowKit.Tab(rect, "", group);
            // Must agree with the sections' starting state: INFO is on here, and BuildAvatar
            // switches its own section off.
            toggle.IsOn = section == ProfileSection.INFO;
            var tab = rect.GameObject.AddComponent<ProfileTab>();
            tab.TabTitle = section;
            // Relies on WindowKit.Tab having made a child named "Title" that holds the Text. The
            // tab is created with a blank caption, and this reference is how ProfileTab gets at
            // the text to fill it.
            tab.Title = rect.Find("Title")!.GameObject.GetComponent<Text>();
            tabs.AllTabes.Add(tab);
        }
        var content = WindowKit.Stretch("Content", window.Body);
        // Pulls the top edge down by one tab row plus spacing, so that the sections start below
        // the tabs instead of under them.
        content.OffsetMax = new Vector2(0, -(Theme.RowHeight + Theme.Spacing));
        tabs.Info = BuildInfo(content).GameObject;
        tabs.Avatar = BuildAvatar(content).GameObject;
    }

    private static RectTransform BuildInfo(RectTransform content)
    {
        var info = WindowKit.Stretch("Info", content);
        var form = info.GameObject.AddComponent<AccountInfoForm>();
        // The name row gets a panel of its own so that caption, value and Edit button can be
        // hidden together when EditNamePanel takes their place.
        var names = WindowKit.TopLeft("UserNamePanel", info, Vector2.Zero, new Vector2(720, 44));
        Row(names, 0, "Name", out form.NicknameLabel);
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("EditName", names, new Vector2(600, 4), new Vector2(110, 36)), "Edit", ButtonStyle.Secondary),
            form, nameof(AccountInfoForm.ShowEditName));
        form.UserNamePanel = names.GameObject;
        var edit = WindowKit.TopLeft("EditNamePanel", info, Vector2.Zero, new Vector2(720, 44));
        form.EditInput = WindowKit.Input(WindowKit.TopLeft("EditInput", edit, new Vector2(0, 2), new Vector2(580, 40)), "New display name");
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Save", edit, new Vector2(600, 4), new Vector2(110, 36)), "Save"), form, nameof(AccountInfoForm.UpdateNickname));
        // The edit panel has the same position and size as UserNamePanel, so the two must not show
        // together. The form opens with the plain name visible.
        edit.GameObject.SetActive(false);
        form.EditNamePanel = edit.GameObject;
        // Numbering starts at 1 because row 0's place is taken by the name panel. These rows are
        // children of the section itself, so hiding the name panel leaves them alone.
        Row(info, 1, "Player ID", out form.PlayfabIDLabel);
        Row(info, 2, "Registered", out form.RegistrationLabel);
        Row(info, 3, "Entity ID", out form.EntityIDLabel);
        ClickBinding.Bind(WindowKit.Button(WindowKit.Place("Logout", info, new Vector2(1, 0), Vector2.Zero, new Vector2(160, Theme.RowHeight)), "Log Out", ButtonStyle.Danger),
            form, nameof(AccountInfoForm.OnLogout));
        return info;
    }

    /// <summary>
    /// Lays out a caption and an empty value label side by side and returns the value through the
    /// out parameter, straight into a field of the form. Row 0 is narrower: its value ends at 180 +
    /// 400 = 580, clear of the Edit button at 600, while the others end at 620.
    /// </summary>
    private static void Row(RectTransform parent, int row, string caption, out Text? value)
    {
        // Rows are 52 apart with a top margin of 4, so rows 0 to 3 start at 4, 56, 108 and 160.
        // Values are 36 tall, which leaves 16 between rows.
        var y = row * 52f + 4f;
        WindowKit.Label(WindowKit.TopLeft(caption + "Caption", parent, new Vector2(0, y), LabelSize), caption, Theme.BodySize, Theme.TextDim, TextAnchor.MiddleLeft);
        value = WindowKit.Label(WindowKit.TopLeft(caption + "Value", parent, new Vector2(LabelSize.X, y), new Vector2(row == 0 ? 400 : ValueSize.X, ValueSize.Y)), "",
            Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
    }

    private static RectTransform BuildAvatar(RectTransform content)
    {
        var section = WindowKit.Stretch("Avatar", content);
        var window = section.GameObject.AddComponent<AvatarWindow>();
        var url = WindowKit.TopLeft("UrlUploadForm", section, Vector2.Zero, new Vector2(720, 48));
        var urlForm = url.GameObject.AddComponent<UpdateAvatarUrlForm>();
        urlForm.URLInput = WindowKit.Input(WindowKit.TopLeft("URLInput", url, new Vector2(0, 4), new Vector2(580, 40)), "https://… picture address");
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Upload", url, new Vector2(600, 6), new Vector2(110, 36)), "Upload"), urlForm, nameof(UpdateAvatarUrlForm.UploadUrl));
        window.UrlUploadForm = url.GameObject;
        var list = WindowKit.TopLeft("AvatarSelectForm", section, Vector2.Zero, new Vector2(720, 190));
        var scroller = WindowKit.PooledList<AvatarListScroller>(list, vertical: false, poolCount: 8, spacing: 8);
        // The selector sits on the same object as the list, so switching AvatarSelectForm off
        // hides the pair.
        list.GameObject.AddComponent<AvatarSelector>().Scroller = scroller;
        window.AvatarSelectForm = list.GameObject;
        // Done last, once the children and references are in place. The account window opens on
        // INFO, and this section would otherwise be drawn in the same area.
        section.GameObject.SetActive(false);
        return section;
    }

    private static void BuildAvatarState(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(128, 172);
        var element = root.AddComponent<LayoutElement>();
        // The preferred size repeats SizeDelta so that a layout group reading LayoutElement gives
        // the cell the size its children were placed for. Change both together.
        element.PreferredWidth = 128;
        element.PreferredHeight = 172;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var cell = root.AddComponent<AvatarStateDrawer>();
        var picture = WindowKit.Place("Avatar", rt, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(96, 96));
        cell.Avatar = picture.GameObject.AddComponent<Image>();
        cell.Avatar.PreserveAspect = true;
        // Keeps the picture from catching pointer events meant for whatever lies behind it.
        cell.Avatar.RaycastTarget = false;
        // Shared by the available, selected and purchase states, which sit at the same spot at the
        // bottom of the cell; the lock state overlaps them too. This builder leaves the four
        // active, so the cell looks right once a single one is chosen.
        var slot = new Vector2(116, 48);
        var available = WindowKit.Place("AvailableState", rt, new Vector2(0.5f, 0), new Vector2(0, 8), slot);
        ClickBinding.Bind(WindowKit.Button(WindowKit.Stretch("Select", available), "Select", ButtonStyle.Secondary), cell, nameof(AvatarStateDrawer.SelectClick));
        cell.AvailableState = available.GameObject;
        var selected = WindowKit.Place("SelectedState", rt, new Vector2(0.5f, 0), new Vector2(0, 8), slot);
        WindowKit.Label(selected, "Selected", Theme.BodySize, Theme.Accent).FontStyle = FontStyle.Bold;
        cell.SelectedState = selected.GameObject;
        var purchase = WindowKit.Place("PurchaseState", rt, new Vector2(0.5f, 0), new Vector2(0, 8), slot);
        var price = (RectTransform)new GameObject("PurchaseButton", purchase, new RectTransform()).Transform;
        price.FillParent();
        // Has to come before the click binding below, which looks up the Button that this call is
        // expected to put on the same object.
        cell.PurchaseButton = LobbyTemplates.PurchaseButton(price.GameObject);
        ClickBinding.Bind(price.GameObject.GetComponent<Button>()!, cell, nameof(AvatarStateDrawer.PurchaseClick));
        cell.PurchaseState = purchase.GameObject;
        var locked = WindowKit.Place("LockState", rt, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(120, 56));
        cell.LockLabel = WindowKit.Label(locked, "", Theme.SmallSize, Theme.TextDim);
        cell.LockState = locked.GameObject;
    }
}
