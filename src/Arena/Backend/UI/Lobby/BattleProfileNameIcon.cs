/*
 * Keeps a name label and an avatar in step with the profile module. OnCreated fetches the
 * settings, subscribes to the name and avatar events and draws once from what the profile already
 * holds; after that each event redraws its own part. OnDestroyed removes both subscriptions.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A badge with the player's name and avatar that follows the profile module; it asks the backend nothing.
/// The lobby's profile badge is this badge with the level and experience added.</summary>
public class BattleProfileNameIcon : Component
{
    public Text? NickNameLabel;
    public AvatarDrawer? Avatar;
    public IProfile? QuorProfile;
    public ProfilePrefabs? Prefabs;
    public AuthData? AuthData;
    public ProfileConfigData? ProfileConfig;
    public AvatarDisplayOptions DisplayOption;

    public void ShowAccountInfo()
    {
        if (Prefabs?.AccountForm is { } form)
        {
            UIView.ShowWindow(form);
        }
    }

    protected override void OnCreated()
    {
        Prefabs = QuorScriptable.Get<ProfilePrefabs>();
        // A profile assigned beforehand is kept; the three settings assets are fetched anew and
        // replace whatever was assigned.
        QuorProfile ??= QuorModule.Get<QuorProfileModule>();
        AuthData = QuorScriptable.Get<AuthData>();
        ProfileConfig = QuorScriptable.Get<ProfileConfigData>();
        DisplayOption = ProfileConfig.AvatarDisplay;
        QuorProfile.OnDisplayNameUpdated += OnNameUpdated;
        QuorProfile.OnAvatarUpdated += OnAvatarUpdated;
        DrawName();
        // Null will do, since the handler ignores its argument and draws from QuorProfile.
        OnAvatarUpdated(null);
    }

    protected override void OnDestroyed()
    {
        // The module's events would otherwise keep calling a destroyed badge.
        if (QuorProfile is not null)
        {
            QuorProfile.OnDisplayNameUpdated -= OnNameUpdated;
            QuorProfile.OnAvatarUpdated -= OnAvatarUpdated;
        }
    }

    protected void DrawName()
    {
        if (!IsNull(this))
        {
            PopupTexts.SetWritten(NickNameLabel, QuorProfile?.DisplayName);
        }
    }

    private void OnNameUpdated(QuorUpdateDisplayNameResult _) => DrawName();

    private void OnAvatarUpdated(AvatarInfo? _)
    {
        if (Avatar is not null && QuorProfile is not null && !IsNull(this))
        {
            Avatar.DrawOwn(QuorProfile);
        }
    }
}
