/*
 * Drives the clan creation form and the clan settings screen from the clan window prefab, with a
 * recording clan in place of a live one. Each test starts a GameRuntime, lets Screen open the
 * window and put in the clan and a fixed profile, then calls handlers or sets widgets as a player
 * would. A request stays pending until record.Answer delivers its reply, so a test can look at the
 * widgets before and after each answer.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI.Clan;

public sealed class ClanSettingsTests
{
    /// <summary>
    /// Finds the screen even while it is inactive and fills its public fields by type, the clan
    /// into IClan and the profile into IProfile. Both must be set before Show, because a screen's
    /// Show can already send a request through them, as the settings screen does.
    /// </summary>
    private static T Screen<T>(IClan clan, IProfile profile) where T : Component
    {
        var window = UIView.ShowWindow(QuorScriptable.Get<ClanPrefabs>().WindowLoader!);
        var screen = window.GetComponentInChildren<T>(includeInactive: true)!;
        foreach (var field in typeof(T).GetFields())
        {
            if (field.FieldType == typeof(IClan))
            {
                field.SetValue(screen, clan);
            }
            else if (field.FieldType == typeof(IProfile))
            {
                field.SetValue(screen, profile);
            }
        }
        ((IClanScreen)screen).Show();
        return screen;
    }

    /// <summary>
    /// Looks the popup up anew on each call and fails if there is none, so call it only after a
    /// step that shows one.
    /// </summary>
    private static SimplePopup Popup() => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;

    [Theory]
    [InlineData(true, ClanVisibility.OPEN)]
    [InlineData(false, ClanVisibility.BY_REQUEST)]
    public void Creation_sends_the_visibility_of_the_toggle_and_locks_the_button_while_it_waits(bool open, ClanVisibility sent)
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var form = Screen<CreateClanForm>(clan, FixedProfile.Create("P1"));
        var backs = 0;
        form.OnBack = () => backs++;

        // The form is still empty, so this press must end in the popup. A request recorded here
        // would also break the Single below.
        form.CreateClan();
        Assert.Equal(("Error", "Invalid inputs"), (Popup().Title!.Content, Popup().Body!.Content));
        Assert.Empty(record.Calls);

        (form.NameInput!.Text, form.DescriptionInput!.Text, form.VisibilityToggle!.IsOn) = ("Pit Crew", "Fast hands", open);
        form.CreateClan();
        var request = (QuorCreateClanRequest)record.Calls.Single().Args[0]!;
        Assert.Equal(("Pit Crew", "Fast hands", sent, false), (request.DisplayName, request.Description, request.Visibility, form.CreateButton!.Interactable));
        // The shipped emblems are layered: a new clan gets the first picture of each layer.
        Assert.True(form.GetComponentInChildren<ComplexAvatarSelector>()!.GameObject.ActiveSelf);
        Assert.Equal(("shield", "stripe", "fang"), (request.AvatarInfo!.ComplexBackground!.AvatarID, request.AvatarInfo.ComplexForeground!.AvatarID,
            request.AvatarInfo.ComplexEmblem!.AvatarID));

        // The refusal unlocks the button and keeps the form open, which lets the second CreateClan
        // go out.
        record.Answer("CreateClan", Results.Failed<QuorCreateClanResult>("taken"));
        Assert.Equal((true, "taken", 0), (form.CreateButton.Interactable, Popup().Body!.Content, backs));
        form.CreateClan();
        record.Answer("CreateClan", Results.Ok<QuorCreateClanResult>());
        Popup().OnOk();
        Assert.Equal(1, backs);
    }

    [Fact]
    public void The_settings_set_the_toggle_silently_and_a_failed_change_turns_it_back_without_a_second_request()
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var meta = Screen<ClanMetaScreen>(clan, FixedProfile.Create("P1", "C1"));
        Assert.False(meta.InfoPanel!.ActiveSelf);
        // Switched on first so that the BY_REQUEST answer has something to turn off. Clearing the
        // calls then drops whatever opening and switching recorded.
        meta.IsOpen!.IsOn = true;
        record.Calls.Clear();

        meta.Show();
        // Both level bounds are 500, a span of zero, and the bar must then read 0 instead of the
        // result of a division by zero.
        record.Answer("GetClanFullInformation", Results.Ok<QuorGetClanFullInfoResult>(r => r.Info = new ClanFullInfo
        {
            ClanID = "C1", DisplayName = "Pit Crew", Visibility = ClanVisibility.BY_REQUEST,
            LevelInfo = new LevelInfo { CurrentLevel = 3, PrevLevelExp = 500, NextLevelExp = 500, CurrentExp = 500 },
        }));
        Assert.Equal((true, false, "3", "500/500", 0f), (meta.InfoPanel.ActiveSelf, meta.IsOpen.IsOn, meta.Level!.Content, meta.Expirience!.Content, meta.ExpSlider!.FillAmount));
        Assert.DoesNotContain("UpdateClanVisibility", record.Names);

        // The bar measures progress inside the level: (1500 - 1000) / (3000 - 1000) = 0.25.
        meta.DisplayLevel(new LevelInfo { PrevLevelExp = 1000, NextLevelExp = 3000, CurrentExp = 1500 });
        Assert.Equal(0.25f, meta.ExpSlider.FillAmount, 3);

        meta.IsOpen.IsOn = true;
        record.Answer("UpdateClanVisibility", Results.Failed<QuorBaseResult>("no right"));
        // A count of one shows that turning the toggle back did not go out as another change.
        Assert.Equal((false, 1, "no right"), (meta.IsOpen.IsOn, record.Names.Count(n => n == "UpdateClanVisibility"), Popup().Body!.Content));
        meta.IsOpen.IsOn = true;
        record.Answer("UpdateClanVisibility", Results.Ok<QuorBaseResult>());
        Assert.Equal(ClanVisibility.OPEN, meta.ClanInfo!.Visibility);
    }

    [Fact]
    public void A_failed_name_edit_restores_the_label_and_a_saved_one_patches_the_clan()
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var meta = Screen<ClanMetaScreen>(clan, FixedProfile.Create("P1", "C1"));
        meta.Display(new ClanFullInfo { ClanID = "C1", DisplayName = "Pit Crew" });
        // Opened here to get hold of the popup. The test relies on EditDisplayNameHandler using
        // this same instance, since it types and saves through it.
        var edit = UIView.ShowWindow(QuorScriptable.Get<PopupPrefabs>().EditTextPopup!).GetComponent<EditTextPopup>()!;

        meta.EditDisplayNameHandler();
        edit.Input!.Text = "Pit Stop";
        edit.SaveHandler();
        record.Answer("UpdateClanDisplayName", Results.Failed<QuorBaseResult>("taken"));
        Assert.Equal(("Pit Crew", "Pit Crew"), (meta.DisplayName!.DisplayedText, meta.ClanInfo!.DisplayName));

        meta.EditDisplayNameHandler();
        edit.Input.Text = "Pit Stop";
        edit.SaveHandler();
        record.Answer("UpdateClanDisplayName", Results.Ok<QuorBaseResult>());
        Assert.Equal(("Pit Stop", "Pit Stop"), (meta.DisplayName.DisplayedText, meta.ClanInfo.DisplayName));
    }
}
