/*
 * Checks how UI templates become windows under a canvas and how popups are shown, filled and
 * closed. The constructor starts the runtime, registers two empty templates and builds the root
 * canvas that parents the windows. The tests drive UIView directly or through PopupViewer, then
 * fetch the window again by its template to inspect it. Dispose ends the runtime.
 */
using Engine;
using Engine.UI;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class WindowManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the template registry is there when
    /// the constructor registers into it.
    /// </summary>
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly Transform _root;

    public WindowManagerTests()
    {
        _runtime.Runtime.Resources.Templates.RegisterUI("Test/A", _ => { });
        _runtime.Runtime.Resources.Templates.RegisterUI("Test/B", _ => { });
        var canvas = new GameObject("canvas", null, new RectTransform());
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasRoot>();
        _root = canvas.Transform;
    }

    [Fact]
    public void A_template_makes_one_window_under_the_root_canvas_and_the_last_shown_is_in_front()
    {
        var a = Template("Test/A");
        var b = Template("Test/B");

        var first = UIView.ShowWindow(a);
        // Showing b puts a second window under the root, so a passes the later front check only if
        // showing it again moves it to the last child position.
        UIView.ShowWindow(b);
        UIView.HideWindow(a);
        Assert.False(first.ActiveSelf);
        var again = UIView.ShowWindow(a);

        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Same(_root, again.Transform.Parent);
        Assert.Same(again.Transform, _root.GetChild(_root.ChildCount - 1));
        Assert.Equal(2, _root.ChildCount);
        Assert.Same(first, UIView.GetInstance(a));
    }

    [Fact]
    public void An_unknown_window_is_not_found_and_one_hide_hides_the_loading_popup_shown_twice()
    {
        using var log = Log.Capture();
        Assert.Null(UIView.GetInstance(Template("Test/B")));
        UIView.HideWindow(Template("Test/B"));
        Assert.Contains(log.Entries, e => e.Message == "Window not found");

        var popups = new PopupViewer();
        popups.ShowLoadingPopup();
        // The second show must reuse the first window: the count below finds a single
        // LoadingScreen, and one hide is enough, so shows are not counted.
        popups.ShowLoadingPopup();
        var loading = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().LoadingPopup!)!;
        Assert.Single(Enumerable.Range(0, _root.ChildCount), i => _root.GetChild(i).GameObject.GetComponent<Quor.UI.LoadingScreen>() is not null);
        popups.HideLoadingPopup();
        Assert.False(loading.ActiveSelf);
    }

    [Fact]
    public void The_error_popup_shows_the_message_and_its_button_runs_the_action_and_closes()
    {
        new PopupViewer().ShowFabError(new QuorError { Message = "The display name is taken." });
        var window = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!;
        var popup = window.GetComponent<SimplePopup>()!;
        Assert.Equal(("Error", "The display name is taken."), (popup.Title!.Content, popup.Body!.Content));

        var pressed = 0;
        // This viewer is a new object, yet it must fill the window fetched above. Were a second
        // window made, pressing this button would leave the counter at 0.
        new PopupViewer().ShowSimplePopup(new PopupRequest { Title = "Gold", Body = "50 GC", OnOkAction = () => pressed++ });
        popup.OkButton!.OnClick.Invoke();
        Assert.Equal(1, pressed);
        Assert.False(window.ActiveSelf);
    }

    private GameObject Template(string path) => _runtime.Runtime.Resources.Templates.Get(path)!;

    public void Dispose() => _runtime.Dispose();
}
