/*
 * Presents the state of one battle pass, given to Draw, and opens that pass's window on a click.
 * Draw stores the pass's ID and end date besides filling the labels: OpenPassWindow later uses the
 * ID and OnLateFrame the date. A frame can be drawn again for another pass, and each Draw replaces
 * both.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One battle pass in the lobby: name, level, experience, rewards waiting and time left; a click opens
/// the pass's window.</summary>
public class BattlePassFrame : Component
{
    public Text? Title;
    public Text? Time;
    public Text? CurrentLevel;
    public Text? CurrentExp;
    public BattlePassBadge? Badge;
    public GameObject? LockBlock;
    public string? BattlePassID;
    public DateTime? EndDate;
    public BattlePassPrefabs? PassPrefabs;
    public RectTransform? Rect;

    public void Draw(BattlePassUserInfo state)
    {
        ArgumentNullException.ThrowIfNull(state);
        BattlePassID = state.BattlePassID;
        EndDate = state.EndDate;
        PopupTexts.Set(Title, state.BattlePassName ?? "");
        PopupTexts.Set(CurrentLevel, state.PlayerLevel.ToString(CultureInfo.InvariantCulture));
        PopupTexts.Set(CurrentExp, state.ExpOfCurrentLevel.ToString(CultureInfo.InvariantCulture) + "/" + state.ExpStep.ToString(CultureInfo.InvariantCulture));
        Badge?.UpdateCount(state.RewardBadgeCount);
        LockBlock?.SetActive(!state.IsActive);
        // Each drawn frame moves to the front of its siblings, so drawing passes A, B and C in
        // turn leaves them in the order C, B, A.
        Transform.SetAsFirstSibling();
    }

    /// <summary>The frame's click.</summary>
    public void OpenPassWindow()
    {
        PassPrefabs ??= QuorScriptable.Get<BattlePassPrefabs>();
        if (PassPrefabs.BattlePassWindow is { } template)
        {
            UIView.ShowWindow(template).GetComponent<BattlePassWindow>()?.Load(BattlePassID);
        }
    }

    protected override void OnCreated()
    {
        Rect = Transform as RectTransform;
        PassPrefabs = QuorScriptable.Get<BattlePassPrefabs>();
    }

    protected override void OnLateFrame()
    {
        // The label is written anew on each late frame, so the time left runs down without another
        // Draw; a pass without an end date is skipped.
        if (EndDate is { } end && Time is not null)
        {
            Time.Content = BattlePassUtils.GetFrameTimeLabel(end);
        }
    }
}
