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
        public static IProfile Create() => Create<IProfile, SilentProfile>();

        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
            => method!.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null;
    }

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
        cell.SetCallbacks(null, s => bought = s);

        cell.Display(state);

        var panels = new[] { cell.LockState!, cell.AvailableState!, cell.SelectedState!, cell.PurchaseState! };
        Assert.Equal(shown, string.Join(",", panels.Where(p => p.ActiveSelf).Select(p => p.Name)));
        Assert.Same(Quor.Utils.AvatarUtils.GetSprite(state), cell.Avatar!.Sprite);
        if (shown == "LockState")
        {
            Assert.Equal("avatar available at level 5", cell.LockLabel!.Content);
        }
        if (shown == "PurchaseState")
        {
            Assert.Equal("150", cell.PurchaseButton!.CurrencyValue!.Content);
            cell.PurchaseButton.Button!.OnClick.Invoke();
            Assert.Same(state, bought);
        }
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
        form.UpdateNickname();
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal(("Error", "Invalid inputs"), (popup.Title!.Content, popup.Body!.Content));
        popup.OnOk();

        window.GetComponentInChildren<AvatarSelector>(includeInactive: true)!.Profile = SilentProfile.Create();
        tabs.AllTabes[1].Toggle!.IsOn = true;
        Assert.Equal((ProfileSection.AVATAR, false, true), (tabs.Section, tabs.Info.ActiveSelf, tabs.Avatar!.ActiveSelf));
        tabs.CloseWindow();
        UIView.ShowWindow(QuorScriptable.Get<ProfilePrefabs>().AccountForm!);
        Assert.True(tabs.Avatar.ActiveSelf);
    }

    [Fact]
    public void With_two_tabs_on_the_listener_reports_the_first_of_its_list()
    {
        using var rt = new GameRuntime();
        var window = new GameObject("Window");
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
        listener.OnTabSelected += reported.Add;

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
        go.SetActive(false);
        var drawer = go.AddComponent<AvatarDrawer>();
        drawer.AvatarImage = go.AddComponent<Engine.UI.Image>();
        drawer.OnlineImage = new GameObject("Dot", go.Transform, new Engine.UI.RectTransform()).AddComponent<Engine.UI.Image>();
        go.SetActive(true);
        Assert.False(drawer.OnlineImage.GameObject.ActiveSelf);
        Assert.Same(QuorScriptable.Get<ProfileConfigData>().DefaultAvatar, drawer.AvatarImage.Sprite);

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

        drawer.DisplaySpriteAvatar("avatar_crown");
        Assert.Same(QuorScriptable.Get<AvatarIcons>().GetSprite("avatar_crown"), drawer.AvatarImage.Sprite);
        drawer.DisplaySpriteAvatar("no_such_avatar");
        Assert.Same(QuorScriptable.Get<ProfileConfigData>().DefaultAvatar, drawer.AvatarImage.Sprite);
    }
}
