using System.Globalization;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>The lobby's profile badge: the name badge with the level and the experience bar, following the profile's
/// events and reading the account and the level once when made.</summary>
public sealed class ProfileIcon : BattleProfileNameIcon
{
    public Text? LevelLabel;
    public Text? ExpLabel;
    public Image? ExpSlider;

    /// <summary>The experience bar's fill: 0 when the level's bounds are equal (no level read yet).</summary>
    public static float ExperienceFill(LevelInfo level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var span = (float)level.NextLevelExp - level.PrevLevelExp;
        return span == 0 ? 0f : ((float)level.CurrentExp - level.PrevLevelExp) / span;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        QuorProfile!.OnPlayerExperienceUpdated += OnLevelUpdated;
        DrawLevel();
        QuorProfile.GetAccountInfo(_ => DrawName());
        if (AuthData!.PreloadLevelData)
        {
            DrawLevel();
        }
        else
        {
            QuorProfile.GetProfileLevelDetail(_ => DrawLevel());
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (QuorProfile is not null)
        {
            QuorProfile.OnPlayerExperienceUpdated -= OnLevelUpdated;
        }
    }

    private void OnLevelUpdated(QuorLevelDataResult _) => DrawLevel();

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
}
