using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A badge with the player's name and avatar that follows the profile module; it asks the backend nothing.</summary>
public sealed class BattleProfileNameIcon : Component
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
        QuorProfile ??= QuorModule.Get<QuorProfileModule>();
        AuthData = QuorScriptable.Get<AuthData>();
        ProfileConfig = QuorScriptable.Get<ProfileConfigData>();
        DisplayOption = ProfileConfig.AvatarDisplay;
        QuorProfile.OnDisplayNameUpdated += OnNameUpdated;
        QuorProfile.OnAvatarUpdated += OnAvatarUpdated;
        PopupTexts.Set(NickNameLabel, QuorProfile.DisplayName);
        OnAvatarUpdated(null);
    }

    protected override void OnDestroyed()
    {
        if (QuorProfile is not null)
        {
            QuorProfile.OnDisplayNameUpdated -= OnNameUpdated;
            QuorProfile.OnAvatarUpdated -= OnAvatarUpdated;
        }
    }

    private void OnNameUpdated(QuorUpdateDisplayNameResult _) => PopupTexts.Set(NickNameLabel, QuorProfile?.DisplayName);

    private void OnAvatarUpdated(AvatarInfo? _)
    {
        if (Avatar is null || QuorProfile is null)
        {
            return;
        }
        Avatar.DrawOwn(QuorProfile);
    }
}
