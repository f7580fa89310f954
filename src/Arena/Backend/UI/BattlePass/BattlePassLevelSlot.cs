/*
 * Draws one battle-pass level into a list slot that may be reused for another level, so Display
 * sets its parts again from the data. DrawHalf handles the premium and the free side by the same
 * rules. The collect buttons go through Grant, which asks the module for the reward and, on
 * success, marks it in LevelInfo and runs Display once more. BattlePassLevelTreeDrawer chooses the
 * slot with the countdown and calls SetTimerActivity after the levels are displayed, because
 * Display switches the countdown off.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// One level of the pass's track: the premium and the free reward with their collect buttons, the experience bar
/// towards the next level, the level number, the extra-level frame and, on the first level still locked by the
/// daily limit, a countdown.
/// </summary>
public class BattlePassLevelSlot : Component, IScrollableItem<BattlePassLevelInfo>
{
    public float DisabledAlpha = 0.25f;
    public float LockAlpha = 0.6f;
    public float DefaultAlpha = 1f;
    public float ExpandWidthPerReward = 190f;
    public CanvasGroup? PremuimGroup;
    public CanvasGroup? DefaultGroup;
    public Text? LevelLabel;
    public Text? ExpToNextLevel;
    public Slider? ExpSlider;
    public BattlePassRewardDrawer? PremiumRewardDrawer;
    public BattlePassRewardDrawer? DefaultRewardDrawer;
    public GameObject? CollectPremiumButton;
    public GameObject? CollectDefaultButton;
    public Image? SliderBackground;
    public GameObject? ExtraLevelFrame;
    public GameObject? TimeLocker;
    public Text? TimeLablel;
    public Color DefaultLineColor = Color.White;
    public Color ExtraLineColor = Color.White;
    public RectTransform? Rect;
    public float DefaultFrameWith;
    public string? BattlePassID;
    public int LevelIndex;
    public bool IsTimerSlot;
    public DateTime? TimerDate;
    public BattlePassLevelInfo? LevelInfo;
    public IBattlePass? BattlePass;

    public void Display(BattlePassLevelInfo data)
    {
        ArgumentNullException.ThrowIfNull(data);
        LevelInfo = data;
        BattlePassID = data.BattlePassID;
        LevelIndex = data.LevelIndex;
        DrawHalf(data, BattlePassRewardType.PREMIUM, PremuimGroup, CollectPremiumButton, PremiumRewardDrawer);
        DrawHalf(data, BattlePassRewardType.DEFAULT, DefaultGroup, CollectDefaultButton, DefaultRewardDrawer);

        if (ExpSlider is not null)
        {
            ExpSlider.MaxValue = data.ExpStep;
            // The current level shows its own progress, a passed one a full bar and a later one an
            // empty bar: with a step of 100 and 40 gained, that is 40, 100 and 0.
            ExpSlider.Value = data.IsCurrent() ? data.ExpOfCurrentLevel : data.IsPassed() ? data.ExpStep : 0;
            ExpSlider.GameObject.SetActive(!data.IsLast);
        }
        if (ExpToNextLevel is not null)
        {
            ExpToNextLevel.GameObject.SetActive(data.IsCurrent());
            ExpToNextLevel.Content = data.IsCurrent()
                ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.ExpOfCurrentLevel, data.ExpStep)
                : "";
        }
        if (LevelLabel is not null)
        {
            LevelLabel.Content = data.LevelIndex.ToString(CultureInfo.InvariantCulture);
        }
        ExtraLevelFrame?.SetActive(data.IsExtraLevel);
        if (SliderBackground is not null)
        {
            SliderBackground.Color = data.IsExtraLevel ? ExtraLineColor : DefaultLineColor;
        }
        if (Rect is not null)
        {
            // The side with more reward positions sets the width, and a missing reward counts as
            // 0. At 190 per position and a default width of 300, 3 positions give 570 while 1
            // gives 300, so a slot reused for a smaller reward shrinks back.
            var positions = Math.Max(data.GetReward(BattlePassRewardType.PREMIUM)?.GetPositionCount() ?? 0,
                data.GetReward(BattlePassRewardType.DEFAULT)?.GetPositionCount() ?? 0);
            Rect.SizeDelta = Rect.SizeDelta with { X = Math.Max(DefaultFrameWith, ExpandWidthPerReward * positions) };
            if (GetComponent<LayoutElement>() is { } element)
            {
                element.PreferredWidth = Rect.SizeDelta.X;
            }
        }
        // A reused slot may still carry the countdown of its former level; the tree drawer
        // switches it on again where it is due.
        SetTimerActivity(false);
    }

    public void SetTimerActivity(bool on)
    {
        IsTimerSlot = on;
        TimeLocker?.SetActive(on);
        // The date comes from LevelInfo, so Display must have stored the level first; without a
        // date ShowTimer leaves the label alone.
        TimerDate = on ? LevelInfo?.GetLimitDate() : null;
        ShowTimer();
    }

    /// <summary>The premium collect button.</summary>
    public void GrantPremiumReward() => Grant(true);

    /// <summary>The free collect button.</summary>
    public void GrantDefaultReward() => Grant(false);

    protected override void OnCreated()
    {
        BattlePass = QuorModule.Get<QuorBattlePassModule>();
        Rect = Transform as RectTransform;
        // Taken before Display widens the slot; read later, a widened size would become the new
        // minimum.
        DefaultFrameWith = Rect?.SizeDelta.X ?? 0f;
    }

    protected override void OnLateFrame() => ShowTimer();

    private void ShowTimer()
    {
        if (IsTimerSlot && TimerDate is { } date && TimeLablel is not null)
        {
            TimeLablel.Content = BattlePassUtils.GetRewardLimitLabel(date);
        }
    }

    private void Grant(bool premium)
    {
        // Holds the level asked for, since the slot can be showing another one when the answer
        // arrives.
        var level = LevelIndex;
        BattlePass?.GrantAwardToProfile(BattlePassID, level, premium, result =>
        {
            // The window may be gone before the answer comes, and a destroyed slot must neither
            // redraw nor open a popup.
            if (IsNull(this))
            {
                return;
            }
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            // Without this check, an answer for level 5 would mark the reward of level 6 as
            // collected if the slot had moved on to that level.
            if (LevelInfo is { } info && info.LevelIndex == level)
            {
                info.CollectReward(result.IsPremium ? BattlePassRewardType.PREMIUM : BattlePassRewardType.DEFAULT);
                Display(info);
            }
        });
    }

    private void DrawHalf(BattlePassLevelInfo data, BattlePassRewardType type, CanvasGroup? group, GameObject? collect, BattlePassRewardDrawer? drawer)
    {
        var reward = data.GetReward(type);
        // A level may have nothing on this side: the half is dimmed to DisabledAlpha, its button
        // hidden and its drawer cleared, so that no reward of an earlier level stays visible.
        if (reward is null)
        {
            SetAlpha(group, DisabledAlpha);
            collect?.SetActive(false);
            drawer?.Clear();
            return;
        }
        SetAlpha(group, data.RewardIsActive(type) ? DefaultAlpha : LockAlpha);
        collect?.SetActive(data.IsRewardAvailableToCollect(type));
        if (drawer is not null)
        {
            drawer.Display(reward);
            drawer.MarkAsRewarded(data.IsRewardCollected(type));
            drawer.MarkAsLocked(data.IsRewardLocked(type));
        }
    }

    private static void SetAlpha(CanvasGroup? group, float alpha)
    {
        if (group is not null)
        {
            group.Alpha = alpha;
        }
    }
}
