/*
 * Tests how the UI root canvas is chosen and how the shared popups behave when opened through
 * PopupViewer. Popup tests follow one path: the viewer shows a request, UIView.GetInstance finds
 * the window by its template, and the test presses buttons and checks the recorded actions. A
 * window found this way is used again after later Show calls, so the tests also check that nothing
 * from an earlier request remains.
 */
using Arena.Content.UI;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class PopupTests
{
    private static GameObject Template(string path) => Engine.Resources.Load<GameObject>(path)!;

    [Fact]
    public void The_root_canvas_is_the_scenes_marked_canvas_else_the_canvas_template()
    {
        using var rt = new GameRuntime();
        var marked = new GameObject("Marked", null, new RectTransform());
        marked.AddComponent<Canvas>();
        marked.AddComponent<CanvasRoot>();
        Assert.Same(marked.Transform, UIView.Instance.RootWindow);

        rt.Runtime.Scenes.Register("Bare", _ => { });
        // The new scene has no marked canvas, so reading RootWindow again must give up the
        // previous one and build a canvas from the template at CanvasPath.
        rt.Runtime.Scenes.Load("Bare");
        rt.Step();
        var fresh = UIView.Instance.RootWindow;
        Assert.NotSame(marked.Transform, fresh);
        Assert.Equal(UIView.CanvasPath, fresh.GameObject.SourceTemplate?.TemplatePath);
        Assert.Empty(UIView.Instance.WindowsDictionary);
    }

    [Fact]
    public void Without_the_main_canvas_template_the_common_canvas_is_taken()
    {
        // This runtime differs from the other tests' GameRuntime: here the root has to come from
        // the canvas in CommonPrefabs.
        using var rt = BackendRuntime.WithGameResources();

        var root = UIView.Instance.RootWindow;

        Assert.NotNull(root.GetComponent<Canvas>());
        Assert.Equal(QuorScriptable.Get<CommonPrefabs>().Canvas!.TemplatePath, root.GameObject.SourceTemplate?.TemplatePath);
    }

    [Fact]
    public void Popups_show_their_request_and_every_button_closes_after_its_action()
    {
        using var rt = new GameRuntime();
        var calls = new List<string>();
        var viewer = new PopupViewer();

        viewer.ShowSimplePopup(new PopupRequest { Title = "T", Body = "B", OnOkAction = () => calls.Add("ok") });
        var simple = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal(("T", "B"), (simple.Title!.Content, simple.Body!.Content));
        simple.OkButton!.OnClick.Invoke();
        Assert.False(simple.GameObject.ActiveSelf);

        // The error arrives in the same simple popup, which is why the variable from the first
        // request still serves. The final list holds "ok" once, so closing the error must not run
        // the earlier request's action.
        viewer.ShowFabError(new QuorError { Message = "boom" });
        Assert.True(simple.GameObject.ActiveSelf);
        Assert.Equal(("Error", "boom"), (simple.Title.Content, simple.Body.Content));
        simple.OnOk();

        viewer.ShowYesNoPopup(new YesOrNoPopupRequest { Title = "Q", OnNoAction = () => calls.Add("no") });
        var yesNo = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().YesNoPopup!)!.GetComponent<YesNoPopup>()!;
        // The request has no yes action, so pressing yes only closes the popup and adds nothing to
        // the list.
        yesNo.YesButton!.OnClick.Invoke();
        Assert.False(yesNo.GameObject.ActiveSelf);
        viewer.ShowYesNoPopup(new YesOrNoPopupRequest { Title = "Q", OnNoAction = () => calls.Add("no") });
        yesNo.NoButton!.OnClick.Invoke();

        viewer.ShowEditTextPopup(new EditTextPopupRequest { Title = "Name", InitialInput = "old", SaveAction = s => calls.Add("save " + s) });
        var edit = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().EditTextPopup!)!.GetComponent<EditTextPopup>()!;
        Assert.Equal("old", edit.Input!.Text);
        edit.Input.Text = "new";
        edit.SaveButton!.OnClick.Invoke();
        viewer.ShowEditTextPopup(new EditTextPopupRequest { Title = "Name" });
        // Without an initial input the field must be emptied, or "new" from the previous edit
        // would still be there.
        Assert.Equal("", edit.Input.Text);
        edit.CancelButton!.OnClick.Invoke();
        Assert.False(edit.GameObject.ActiveSelf);

        Assert.Equal(["ok", "no", "save new"], calls);
    }

    /// <summary>
    /// The expected number is an index into the role list: "officer" is third, so 2. An unknown or
    /// null role falls back to 0, the same as "leader".
    /// </summary>
    [Theory]
    [InlineData("officer", 2)]
    [InlineData("leader", 0)]
    [InlineData("nobody", 0)]
    [InlineData(null, 0)]
    public void The_role_popup_preselects_the_current_role_or_the_first(string? current, int expected)
    {
        using var rt = new GameRuntime();
        string? chosen = null;
        var roles = new List<ClanRoleInfo>
        {
            new() { RoleID = "leader", DisplayName = "Leader" },
            new() { RoleID = "member", DisplayName = "Member" },
            new() { RoleID = "officer", DisplayName = "Officer" },
        };
        new PopupViewer().ShowChangeRolePopup(new ChangeRolePopupRequest { CurrentRoleID = current, Roles = roles, SelectAction = id => chosen = id });
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().ChangeRolePopup!)!.GetComponent<ChangeRolePopup>()!;

        Assert.Equal(["Leader", "Member", "Officer"], popup.RoleDropdown!.Options.Select(o => o.Text));
        Assert.Equal(expected, popup.RoleDropdown.Value);
        // The caption is checked as well as the value, since the closed dropdown displays the
        // caption.
        Assert.Equal(roles[expected].DisplayName, popup.RoleDropdown.CaptionText!.DisplayedText);
        popup.SaveHandler();
        // The popup shows display names but must hand back the RoleID.
        Assert.Equal(roles[expected].RoleID, chosen);
    }

    [Fact]
    public void The_loading_popup_spins_clockwise_and_hides()
    {
        using var rt = new GameRuntime();
        var viewer = new PopupViewer();
        viewer.ShowLoadingPopup();
        var window = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().LoadingPopup!)!;
        var spinner = window.GetComponent<Quor.UI.LoadingScreen>()!;

        rt.Step(5);

        var z = spinner.CircleTransform!.LocalEulerAngles.Z;
        // Angles above 180 are turned into negative ones, so a small clockwise turn read as 350
        // becomes -10.
        var turned = z > 180 ? z - 360 : z;
        // Five steps were run, and three to six steps' worth of 0.02 each is accepted. At a speed
        // of 100 that would be between -12 and -6 degrees; a positive result would mean the wrong
        // direction.
        Assert.InRange(turned, -spinner.AnimationSpeed * 0.02f * 6, -spinner.AnimationSpeed * 0.02f * 3);
        viewer.HideLoadingPopup();
        Assert.False(window.ActiveSelf);
    }
}
