/*
 * Fills the level tab from data its caller has already loaded. Draw takes the pass, its levels and
 * the player's state, clears the old content, fills the labels and hands the levels to the
 * scroller. Only then does it scroll to the current level and give one slot the countdown.
 * OnLateFrame keeps the time label running from the EndDate that Draw stored. AddExp doesn't
 * redraw anything itself but invokes ReloadRequest, which leaves loading the new state to whoever
 * set that action.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The LEVELS tab: the pass's name, description, the player's level, the time left and the level track, scrolled
/// to the player's level. The two experience buttons are for testing a pass; the shipped window has none.
/// </summary>
public class BattlePassLevelTreeDrawer : Component
{
    public Text? DisplayName;
    public Text? Timer;
    public Text? Level;
    public Text? Description;
    public BattlePassScroller? Scroller;
    public Action? ReloadRequest;
    public string? BattlePassID;
    public IBattlePass? BattlePass;
    public bool IsActive;
    public DateTime? EndDate;
    public BattlePassPrefabs? PassPrefabs;
    public BattlePassInstance? PassInstance;

    public void Draw(BattlePassInstance instance, List<BattlePassLevelInfo> levels, BattlePassUserInfo? state)
    {
        ArgumentNullException.ThrowIfNull(instance);
        ArgumentNullException.ThrowIfNull(levels);
        foreach (var label in new[] { DisplayName, Timer, Level, Description })
        {
            if (label is not null)
            {
                label.Content = "";
            }
        }
        Scroller?.HideAll();
        PassInstance = instance;
        BattlePassID = instance.ID;
        // Without a player state the pass counts as inactive, which also makes AddExp return
        // early, and the level label shows 0.
        IsActive = state?.IsActive ?? false;
        EndDate = state?.EndDate;
        PopupTexts.Set(DisplayName, instance.DisplayName ?? "");
        PopupTexts.Set(Description, instance.Description ?? "");
        PopupTexts.Set(Level, (state?.PlayerLevel ?? 0).ToString(CultureInfo.InvariantCulture));
        PassPrefabs ??= QuorScriptable.Get<BattlePassPrefabs>();
        if (Scroller is null || PassPrefabs.LevelDrawer is not { } template)
        {
            return;
        }
        var rows = Scroller.Spawn(template, levels);
        if (levels.FirstOrDefault(l => l.IsCurrent()) is { } current)
        {
            // The position is a share of the track: level 5 with a MaxIndex of 20 gives 0.25. The
            // cast is needed because whole-number division would give 0, and a MaxIndex of 0 must
            // not be divided by.
            Scroller.SetScrollPosition(current.MaxIndex > 0 ? (float)current.LevelIndex / current.MaxIndex : 0f);
        }
        if (instance.TimeLimitedRewardEnabled)
        {
            // Comes after Spawn, because displaying a level switches its slot's countdown off.
            // Inactive rows are passed over, as they may still hold a level of an earlier draw,
            // and only the first slot locked by the timer is switched on.
            rows.Where(r => r.ActiveSelf).Select(r => r.GetComponent<BattlePassLevelSlot>())
                .FirstOrDefault(s => s?.LevelInfo?.IsRewardLockedByTimer() == true)?.SetTimerActivity(true);
        }
    }

    public void Add10Exp() => AddExp(10);

    public void Add150Exp() => AddExp(150);

    protected override void OnCreated() => BattlePass = QuorModule.Get<QuorBattlePassModule>();

    protected override void OnLateFrame()
    {
        if (EndDate is { } end && Timer is not null)
        {
            Timer.Content = BattlePassUtils.GetFrameTimeLabel(end);
        }
    }

    private void AddExp(int exp)
    {
        if (!IsActive || BattlePass is null)
        {
            return;
        }
        BattlePass.AddExpirienceToInstance(BattlePassID, exp, result =>
        {
            if (result.IsSuccess)
            {
                ReloadRequest?.Invoke();
            }
            else
            {
                Log.Error("Failed to add battle-pass experience: " + result.Error?.Message);
            }
        });
    }
}
