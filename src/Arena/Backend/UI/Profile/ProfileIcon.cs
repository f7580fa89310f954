using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The lobby's profile badge: name, level, experience bar and avatar, following the profile's events.</summary>
public sealed class ProfileIcon : Component
{
    public Text? NickNameLabel;
    public Text? LevelLabel;
    public Text? ExpLabel;
    public Image? ExpSlider;
    public AvatarDrawer? Avatar;
    public IProfile? QuorProfile;
    public ProfilePrefabs? Prefabs;
    public AuthData? AuthData;
    public ProfileConfigData? ProfileConfig;
    public AvatarDisplayOptions DisplayOption;

    /// <summary>The experience bar's fill: 0 when the level's bounds are equal (no level read yet).</summary>
    public static float ExperienceFill(LevelInfo level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var span = (float)level.NextLevelExp - level.PrevLevelExp;
        return span == 0 ? 0f : ((float)level.CurrentExp - level.PrevLevelExp) / span;
    }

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
        QuorProfile.OnPlayerExperienceUpdated += OnLevelUpdated;
        QuorProfile.OnAvatarUpdated += OnAvatarUpdated;
        DrawName();
        DrawLevel();
        QuorProfile.GetAccountInfo(_ => DrawName());
        if (AuthData.PreloadLevelData)
        {
            DrawLevel();
        }
        else
        {
            QuorProfile.GetProfileLevelDetail(_ => DrawLevel());
        }
        DrawAvatar();
    }

    protected override void OnDestroyed()
    {
        if (QuorProfile is not null)
        {
            QuorProfile.OnDisplayNameUpdated -= OnNameUpdated;
            QuorProfile.OnPlayerExperienceUpdated -= OnLevelUpdated;
            QuorProfile.OnAvatarUpdated -= OnAvatarUpdated;
        }
    }

    private void OnNameUpdated(QuorUpdateDisplayNameResult _) => DrawName();

    private void OnLevelUpdated(QuorLevelDataResult _) => DrawLevel();

    private void OnAvatarUpdated(AvatarInfo _) => DrawAvatar();

    private void DrawName()
    {
        if (!IsNull(this))
        {
            PopupTexts.Set(NickNameLabel, QuorProfile?.DisplayName);
        }
    }

    private void DrawLevel()
    {
        if (IsNull(this) || QuorProfile?.CachedLevelInfo is not { } level)
        {
            return;
        }
        PopupTexts.Set(LevelLabel, level.CurrentLevel.ToString(CultureInfo.InvariantCulture));
        PopupTexts.Set(ExpLabel, string.Create(CultureInfo.InvariantCulture, $"{level.CurrentExp}/{level.NextLevelExp}"));
        if (ExpSlider is not null)
        {
            ExpSlider.FillAmount = ExperienceFill(level);
        }
    }

    private void DrawAvatar()
    {
        if (Avatar is null || IsNull(this) || QuorProfile is null)
        {
            return;
        }
        Avatar.DrawOwn(QuorProfile);
    }
}
