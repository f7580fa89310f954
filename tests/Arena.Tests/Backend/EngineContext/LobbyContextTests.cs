/*
 * Drives the lobby scene on a backend runtime with a fake backend behind it, to check that the
 * lobby shows its panels and that a logout leads back to the login scene once. The constructor
 * registers a lobby and a login scene and signs a player in; EnterLobby then loads the lobby and
 * steps the runtime. The tests log out by the button or through the auth module, step again, and
 * read the active scene and the number of loads.
 */
using Arena.Content.Match;
using Arena.Tests.Backend.Core;
using Arena.Tests.Backend.Playfab;
using Engine;
using Engine.UI;
using Quor;
using Quor.Context;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.EngineContext;

public sealed class LobbyContextTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();

    public LobbyContextTests()
    {
        _runtime.Runtime.Scenes.Register("TestLobby", _ =>
        {
            MatchTemplates.AddRootCanvas();
            new GameObject("LobbyContext").AddComponent<LobbyContext>().LoginScene = "TestLogin";
        });
        _runtime.Runtime.Scenes.Register("TestLogin", _ => { });
        FakeLogin.Answer(_backend);
        FakeLogin.SignIn(_backend);
    }

    [Fact]
    public void The_lobby_shows_its_frame_and_its_log_out_button_returns_to_the_login_scene_once()
    {
        EnterLobby();
        Assert.All(new[] { QuorScriptable.Get<CommonPrefabs>().IconsPanel, QuorScriptable.Get<ProfilePrefabs>().ProfileIcon, QuorScriptable.Get<CurrencyPrefabs>().CurrencyPanel },
            template => Assert.True(UIView.GetInstance(template!) is { ActiveSelf: true }));
        // Counting starts once the lobby is loaded, so only loads that follow the logout are seen.
        var scenesLoaded = 0;
        _runtime.Runtime.Scenes.SceneLoaded += (_, _) => scenesLoaded++;

        LogOutButton().OnClick.Invoke();
        _runtime.Step();

        Assert.Equal("TestLogin", _runtime.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(1, scenesLoaded);
        Assert.True(string.IsNullOrEmpty(QuorModule.Get<QuorProfileModule>().ProfileID));
    }

    [Fact]
    public void A_lobby_entered_again_answers_a_later_logout_and_the_left_one_does_not()
    {
        // Two LobbyContext objects are created in turn here; if the one left behind still answered
        // the logout, the count could reach 2.
        EnterLobby();
        _runtime.Runtime.Scenes.Load("TestLogin");
        FakeLogin.SignIn(_backend);
        EnterLobby();
        var scenesLoaded = 0;
        _runtime.Runtime.Scenes.SceneLoaded += (_, _) => scenesLoaded++;

        QuorModule.Get<QuorAuthModule>().Logout(null);
        _runtime.Step();

        Assert.Equal(("TestLogin", 1), (_runtime.Runtime.Scenes.ActiveScene.Name, scenesLoaded));
    }

    private void EnterLobby()
    {
        _runtime.Runtime.Scenes.Load("TestLobby");
        _runtime.Step(2);
    }

    /// <summary>
    /// The account form must be shown and stepped before its buttons are searched. Single fails the
    /// test when no active button, or more than one, has a text reading exactly "Log Out".
    /// </summary>
    private Button LogOutButton()
    {
        var account = UIView.ShowWindow(QuorScriptable.Get<ProfilePrefabs>().AccountForm!);
        _runtime.Step();
        return account.GetComponentsInChildren<Button>(includeInactive: false)
            .Single(b => b.GameObject.GetComponentsInChildren<Text>().Any(t => t.Content == "Log Out"));
    }

    public void Dispose()
    {
        _backend.Dispose();
        _runtime.Dispose();
    }
}
