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
        Assert.NotNull(cell.Avatar!.Sprite);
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
}
