using Engine;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Quor.Context;

/// <summary>The lobby scene's frame: the icon panel, the profile icon and the currency panel; a logout returns to
/// <see cref="LoginScene"/>.</summary>
public sealed class LobbyContext : Component
{
    /// <summary>The scene loaded after a logout.</summary>
    public string LoginScene = "Login";

    public ProfilePrefabs? ProfilePrefabs;
    public CommonPrefabs? CommonPrefabs;
    public CurrencyPrefabs? CurrencyPrefabs;
    public IAuth? QuorAuth;

    protected override void OnStarted()
    {
        ProfilePrefabs = QuorScriptable.Get<ProfilePrefabs>();
        CommonPrefabs = QuorScriptable.Get<CommonPrefabs>();
        CurrencyPrefabs = QuorScriptable.Get<CurrencyPrefabs>();
        QuorAuth = QuorModule.Get<QuorAuthModule>();
        Show(CommonPrefabs.IconsPanel, "CommonPrefabs.IconsPanel");
        Show(ProfilePrefabs.ProfileIcon, "ProfilePrefabs.ProfileIcon");
        Show(CurrencyPrefabs.CurrencyPanel, "CurrencyPrefabs.CurrencyPanel");
        QuorAuth.OnLogoutEvent += OnLogout;
    }

    protected override void OnDestroyed()
    {
        if (QuorAuth is not null)
        {
            QuorAuth.OnLogoutEvent -= OnLogout;
        }
    }

    private void OnLogout(BaseAuthResult _) => Runtime.Current.Scenes.Load(LoginScene);

    // A window of a feature this build does not have yet is left out rather than stopping the lobby.
    internal static void Show(GameObject? template, string name)
    {
        if (template is null)
        {
            Log.Warning($"The lobby has no window {name} to show.");
            return;
        }
        UIView.ShowWindow(template);
    }
}
