/*
 * Puts the account window, its avatar cells and the small avatar drawer through their states
 * inside a GameRuntime that each test creates and disposes. Two kinds of profile module stand
 * behind the window: a proxy that leaves requests unanswered, and a ModuleFake whose answers the
 * test gives when it chooses. Tests of the filled avatar tab share one opening helper, which swaps
 * in the fake, switches the tab on and then answers the table request, in that order. The checks
 * read what a player would see (active panels, sprites, label texts, screen bounds) or the calls
 * that reached the fake.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class ProfileWindowTests
{
    /// <summary>A profile module that takes every request and never answers.</summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
    internal class SilentProfile : System.Reflection.DispatchProxy
#pragma warning restore CA1852
    {
        /// <summary>
        /// DispatchProxy generates a class that derives from SilentProfile and implements IProfile,
        /// so every interface call lands in Invoke below.
        /// </summary>
        public static IProfile Create() => Create<IProfile, SilentProfile>();

        /// <summary>
        /// A value-type result needs a boxed default, because null cannot be unboxed into it: a
        /// bool method answers false, an int method 0. Void also counts as a value type but cannot
        /// be instantiated, hence the separate test for it. Reference results and void give null,
        /// and callbacks among the arguments are ignored.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
            => method!.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null;
    }

    /// <summary>
    /// Each row holds a label for the test report, the state to draw and the name of the one panel
    /// expected to be active. The dragon row fixes the precedence: a priced avatar shows the
    /// purchase panel even while its level lock holds. In the last row the avatar is purchased and
    /// locked but has no level limit, so no panel is expected and the name is empty.
    /// </summary>
    public static TheoryData<string, QuorAvatarState, string> AvatarStates() => new()
    {
        { "available", new QuorAvatarState { ID = "avatar_star", IsAvailable = true }, "AvailableState" },
        { "selected", new QuorAvatarState { ID = "avatar_star", IsAvailable = true, Selected = true }, "SelectedState" },
        { "for sale, though locked", new QuorAvatarState { ID = "avatar_dragon", HasPriсe = true, Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 150 }, LockedByLevel = true, HasLevelLimit = true, LevelLimit = 15 }, "PurchaseState" },
        { "locked", new QuorAvatarState { ID = "avatar_bolt", LockedByLevel = true, HasLevelLimit = true, LevelLimit = 5 }, "LockState" },
        { "bought but locked without limit", new QuorAvatarState { ID = "avatar_bolt", HasPriсe = true, Purchased = true, LockedByLevel = true }, "" },
    };

    [Theory]
    [MemberData(nameof(AvatarStates))]
    public void An_avatar_cell_shows_exactly_its_one_state(string _, QuorAvatarState state, string shown)
    {
        using var rt = new GameRuntime();
        var cell = EngineObject.Instantiate(QuorScriptable.Get<ProfilePrefabs>().AvatarState!).GetComponent<AvatarStateDrawer>()!;
        QuorAvatarState? bought = null;
        // The second callback receives the state whose purchase button was pressed; the first is
        // not needed here and stays null.
        cell.SetCallbacks(null, s => bought = s);

        cell.Display(state);

        var panels = new[] { cell.LockState!, cell.AvailableState!, cell.SelectedState!, cell.PurchaseState! };
        // Joining the names of all active panels checks presence and absence at once: two active
        // panels would give "LockState,PurchaseState" and fail, and none gives the empty string
        // that the last row expects.
        Assert.Equal(shown, string.Join(",", panels.Where(p => p.ActiveSelf).Select(p => p.Name)));
        Assert.Same(Quor.Utils.AvatarUtils.GetSprite(state), cell.Avatar!.Sprite);
        if (shown == "LockState")
        {
            Assert.Equal("avatar available at level 5", cell.LockLabel!.Content);
        }
        if (shown == "PurchaseState")
        {
            Assert.Equal("150", cell.PurchaseButton!.CurrencyValue!.Content);
            // The click must hand back the very state object that was displayed, not an equal one,
            // hence the Same check on the next line.
            cell.PurchaseButton.Button!.OnClick.Invoke();
            Assert.Same(state, bought);
        }
    }

    /// <summary>A new player's avatar table as the seeded title gives it: three free avatars (the first chosen), four
    /// for sale, two locked by level and one for sale though locked.</summary>
    private static List<QuorAvatarState> NewPlayersAvatars() =>
    [
        new() { ID = "avatar_driver", IsAvailable = true, Selected = true },
        new() { ID = "avatar_helmet", IsAvailable = true },
        new() { ID = "avatar_wheel", IsAvailable = true },
        new() { ID = "avatar_flame", HasPriсe = true, Price = new QuorPrice { CurrencyID = "CR", CurrencyValue = 2500 } },
        new() { ID = "avatar_skull", HasPriсe = true, Price = new QuorPrice { CurrencyID = "CR", CurrencyValue = 6000 } },
        new() { ID = "avatar_crown", HasPriсe = true, Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 40 } },
        new() { ID = "avatar_star", HasPriсe = true, Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 90 } },
        new() { ID = "avatar_bolt", LockedByLevel = true, HasLevelLimit = true, LevelLimit = 5 },
        new() { ID = "avatar_shield", LockedByLevel = true, HasLevelLimit = true, LevelLimit = 10 },
        new() { ID = "avatar_dragon", HasPriсe = true, LockedByLevel = true, HasLevelLimit = true, LevelLimit = 15, Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 150 } },
    ];

    /// <summary>The account window on its avatar tab, filled with a new player's avatars.</summary>
    private static (ModuleFake<IProfile> Profile, List<AvatarStateDrawer> Cells) OpenFilledAvatarTab(GameRuntime rt)
    {
        var window = UIView.ShowWindow(QuorScriptable.Get<ProfilePrefabs>().AccountForm!);
        rt.Step();
        var (module, profile) = ModuleFake<IProfile>.Create();
        // The avatar section is still hidden at this point, so the selector is found only with
        // inactive objects included. The fake has to be in place before the tab is switched on, or
        // the table request would go to another module.
        window.GetComponentInChildren<AvatarSelector>(includeInactive: true)!.Profile = module;
        var tabs = window.GetComponent<ProfileWindows>()!;
        tabs.AllTabes[1].Toggle!.IsOn = true;
        // The answer follows the tab switch, because there must be a pending table request for it
        // to complete.
        profile.Answer(nameof(IProfile.GetProfileAvatarTableWithStates),
            new QuorGetProfileAvatarTableWithStatesResult { IsSuccess = true, TableWithStates = new AvatarsTableWithStates { AvatarStates = NewPlayersAvatars() } });
        rt.Step(2);
        // Pool cells that are not in use are left out, so an index into this list is also an index
        // into the avatar table.
        var cells = window.GetComponentsInChildren<AvatarStateDrawer>().Where(c => c.IsActiveAndEnabled).ToList();
        return (profile, cells);
    }

    [Fact]
    public void Every_control_of_a_filled_avatar_tab_lies_inside_its_own_cell_with_its_texts_readable()
    {
        using var rt = new GameRuntime();
        var (_, cells) = OpenFilledAvatarTab(rt);

        // The pooled list draws as many cells as its pool holds, in the table's order.
        Assert.InRange(cells.Count, 5, NewPlayersAvatars().Count);
        Assert.Equal(NewPlayersAvatars().Take(cells.Count).Select(a => a.ID), cells.Select(c => c.AvatarState!.ID));
        // Problems are collected rather than asserted one at a time, so a failing run lists every
        // offending control and text.
        var problems = new List<string>();
        foreach (var cell in cells)
        {
            var box = ((Engine.UI.RectTransform)cell.Transform).ScreenBounds();
            foreach (var control in cell.GetComponentsInChildren<Engine.UI.Selectable>().Where(b => b.IsActiveAndEnabled))
            {
                var inner = ((Engine.UI.RectTransform)control.Transform).ScreenBounds();
                // One unit of slack on each side absorbs rounding in the computed bounds.
                if (inner.XMin < box.XMin - 1 || inner.XMax > box.XMax + 1 || inner.YMin < box.YMin - 1 || inner.YMax > box.YMax + 1)
                {
                    problems.Add($"{cell.AvatarState!.ID}: {control.Name} {inner} leaves its cell {box}");
                }
            }
            foreach (var text in cell.GetComponentsInChildren<Engine.UI.Text>().Where(t => t.IsActiveAndEnabled && t.Content.Length > 0))
            {
                var textBox = ((Engine.UI.RectTransform)text.Transform).Rect;
                // Text that may overflow sideways stays on its line, so its width decides.
                // Wrapping text is measured by the height it needs at the width of its box. Both
                // allow one unit of slack.
                var fits = text.HorizontalOverflow == Engine.UI.HorizontalWrapMode.Overflow
                    ? text.PreferredWidth <= textBox.Width + 1
                    : text.PreferredHeightAt(textBox.Width) <= textBox.Height + 1;
                if (!fits)
                {
                    problems.Add($"{cell.AvatarState!.ID}: \"{text.Content}\" does not fit its {textBox.Width}x{textBox.Height} box");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_click_under_the_fifth_avatar_buys_the_fifth()
    {
        using var rt = new GameRuntime();
        var (profile, cells) = OpenFilledAvatarTab(rt);
        var pointer = new ScriptedPointer();
        rt.Runtime.AddSystem(pointer);
        var height = Engine.UI.UISystem.Current.ScreenSize.Y;
        var fifth = ((Engine.UI.RectTransform)cells[4].Transform).ScreenBounds();
        // Under the picture, where the cell shows its price.
        var at = new System.Numerics.Vector2(fifth.Center.X, fifth.YMin + 32);

        // A click needs a press and a release over the same spot. The first frame only brings the
        // released pointer there, the second presses and the third lets go, with one step each so
        // that the UI sees each state.
        foreach (var down in new[] { false, true, false })
        {
            // Screen bounds count y upwards from the bottom while the pointer counts it downwards
            // from the top, so y is flipped: on a screen 720 high, a bounds y of 100 becomes 620.
            pointer.Position = new System.Numerics.Vector2(at.X, height - at.Y);
            pointer.Down = down;
            rt.Step();
        }

        // Single also rules out a click that is handled twice. Index 4 of the table is
        // avatar_skull, after the three free avatars and avatar_flame.
        var bought = Assert.Single(profile.Calls, c => c.Name == nameof(IProfile.PurchaseAvatar));
        Assert.Equal("avatar_skull", bought.Args[0]);
    }

    [Fact]
    public void The_account_window_switches_sections_and_keeps_the_choice()
    {
        using var rt = new GameRuntime();
        var window = UIView.ShowWindow(QuorScriptable.Get<ProfilePrefabs>().AccountForm!);
        rt.Step();
        var tabs = window.GetComponent<ProfileWindows>()!;
        Assert.True(tabs.Info!.ActiveSelf);
        Assert.Equal(["INFO", "AVATAR"], tabs.AllTabes.Select(t => t.Title!.Content));
        var form = window.GetComponentInChildren<AccountInfoForm>()!;
        // No nickname has been entered, so the form is expected to refuse the input with a popup.
        form.UpdateNickname();
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal(("Error", "Invalid inputs"), (popup.Title!.Content, popup.Body!.Content));
        popup.OnOk();

        // The silent module keeps the avatar list unanswered, since this test is about switching
        // sections and not about their content.
        window.GetComponentInChildren<AvatarSelector>(includeInactive: true)!.Profile = SilentProfile.Create();
        tabs.AllTabes[1].Toggle!.IsOn = true;
        Assert.Equal((ProfileSection.AVATAR, false, true), (tabs.Section, tabs.Info.ActiveSelf, tabs.Avatar!.ActiveSelf));
        tabs.CloseWindow();
        UIView.ShowWindow(QuorScriptable.Get<ProfilePrefabs>().AccountForm!);
        // The component found before closing is read again after reopening: the avatar section
        // must still be the active one, not the info section the window first opened with.
        Assert.True(tabs.Avatar.ActiveSelf);
    }

    [Fact]
    public void With_two_tabs_on_the_listener_reports_the_first_of_its_list()
    {
        using var rt = new GameRuntime();
        var window = new GameObject("Window");
        // The window stays inactive while it is built, so that the listener is not enabled before
        // its tab list is assigned.
        window.SetActive(false);
        var tabs = new[] { ProfileSection.AVATAR, ProfileSection.INFO }.Select(section =>
        {
            var tab = new GameObject(section.ToString(), window.Transform);
            tab.AddComponent<Engine.UI.Toggle>();
            tab.AddComponent<TabValue<ProfileSection>>().Tab = section;
            return tab;
        }).ToArray();
        var listener = window.AddComponent<TabListener<ProfileSection>>();
        listener.AllTabs = tabs;
        window.SetActive(true);
        var reported = new List<ProfileSection>();
        // Subscribing after activation keeps anything reported during activation out of the list.
        listener.OnTabSelected += reported.Add;

        // INFO alone is on and gets reported. AVATAR then joins it and is reported because it
        // stands first in the list, although INFO is still on. Switching INFO off leaves AVATAR
        // selected, so no third report may come.
        tabs[1].GetComponent<Engine.UI.Toggle>()!.IsOn = true;
        tabs[0].GetComponent<Engine.UI.Toggle>()!.IsOn = true;
        tabs[1].GetComponent<Engine.UI.Toggle>()!.IsOn = false;

        Assert.Equal([ProfileSection.INFO, ProfileSection.AVATAR], reported);
        Assert.Equal(ProfileSection.AVATAR, listener.ActiveTab);
    }

    [Theory]
    [InlineData(true, true, 0f, 1f)]
    [InlineData(true, false, 1f, 0f)]
    [InlineData(false, null, 1f, 0f)]
    public void The_online_dot_is_green_only_for_an_online_record(bool hasRecord, bool? online, float red, float green)
    {
        using var rt = new GameRuntime();
        var go = new GameObject("Avatar", null, new Engine.UI.RectTransform());
        // Both images have to be assigned before the drawer is enabled, because the checks after
        // activation expect it to have hidden the dot and set the default picture.
        go.SetActive(false);
        var drawer = go.AddComponent<AvatarDrawer>();
        drawer.AvatarImage = go.AddComponent<Engine.UI.Image>();
        drawer.OnlineImage = new GameObject("Dot", go.Transform, new Engine.UI.RectTransform()).AddComponent<Engine.UI.Image>();
        go.SetActive(true);
        Assert.False(drawer.OnlineImage.GameObject.ActiveSelf);
        Assert.Same(QuorScriptable.Get<ProfileConfigData>().DefaultAvatar, drawer.AvatarImage.Sprite);

        // The null in the third row is not dereferenced, since hasRecord is false there and a null
        // record is passed instead. A missing record must look the same as an offline one: red.
        drawer.DrawOnlineStatus(hasRecord ? new OnlineStatusData { IsOnline = online!.Value } : null);

        Assert.True(drawer.OnlineImage.GameObject.ActiveSelf);
        Assert.Equal((red, green), (drawer.OnlineImage.Color.R, drawer.OnlineImage.Color.G));
    }

    [Fact]
    public void An_unknown_avatar_id_shows_the_default_picture()
    {
        using var rt = new GameRuntime();
        var drawer = new GameObject("Avatar", null, new Engine.UI.RectTransform()).AddComponent<AvatarDrawer>();
        drawer.AvatarImage = drawer.GameObject.AddComponent<Engine.UI.Image>();

        // A known picture is drawn first, so the default seen afterwards must have been set by the
        // unknown id and cannot be left over from the start.
        drawer.DisplaySpriteAvatar("avatar_crown");
        Assert.Same(QuorScriptable.Get<AvatarIcons>().GetSprite("avatar_crown"), drawer.AvatarImage.Sprite);
        drawer.DisplaySpriteAvatar("no_such_avatar");
        Assert.Same(QuorScriptable.Get<ProfileConfigData>().DefaultAvatar, drawer.AvatarImage.Sprite);
    }
}
