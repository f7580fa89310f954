/*
 * Keeps the lobby's battle-pass frames in step with the battle-pass module while this component is
 * enabled. Enabling hides the frames of the last showing, requests the states and subscribes to
 * the events that request them again. The answer in LoadAll pairs the state at index i with the
 * frame at index i, which FrameAt takes from FramePool or makes from the prefab. A frame isn't
 * tied to a pass, so a reload may put another pass into it.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The lobby's battle-pass frames, one per pass of the player, drawn again whenever experience, a reward
/// or a ticket changes a pass. Frames are kept by list index and reused.</summary>
public class BattlePassFrameLoader : Component
{
    public Transform? Root;
    public IBattlePass? BattlePass;
    public BattlePassPrefabs? PassPrefabs;
    public Dictionary<int, BattlePassFrame> FramePool = new();

    protected override void OnCreated()
    {
        BattlePass = QuorModule.Get<QuorBattlePassModule>();
        PassPrefabs = QuorScriptable.Get<BattlePassPrefabs>();
        FramePool = new Dictionary<int, BattlePassFrame>();
    }

    protected override void OnEnabled()
    {
        // Hides the pooled frames first, since FrameAt switches on just those the answer needs:
        // after 3 passes last time and 2 now, the third frame stays hidden.
        foreach (var frame in FramePool.Values)
        {
            frame.GameObject.SetActive(false);
        }
        LoadAll();
        if (BattlePass is not null)
        {
            BattlePass.OnExpirienceAdded += OnExpirienceAdded;
            BattlePass.OnRewardRecived += OnRewardRecived;
            BattlePass.OnTicketPurchased += OnTicketPurchased;
        }
    }

    protected override void OnDisabled()
    {
        if (BattlePass is not null)
        {
            BattlePass.OnExpirienceAdded -= OnExpirienceAdded;
            BattlePass.OnRewardRecived -= OnRewardRecived;
            BattlePass.OnTicketPurchased -= OnTicketPurchased;
        }
    }

    private void OnExpirienceAdded(string? battlePassID, int exp) => LoadAll();

    private void OnRewardRecived(GrantRewardResult reward) => LoadAll();

    private void OnTicketPurchased(BattlePassTicket? ticket) => LoadAll();

    private void LoadAll() => BattlePass?.GetBattlePassStates(result =>
    {
        // The answer may come after this component was destroyed, when there is nowhere left to
        // put frames; a failed one leaves the drawn frames as they are.
        if (!result.IsSuccess || IsNull(this))
        {
            return;
        }
        var states = result.States ?? new List<BattlePassUserInfo>();
        for (var i = 0; i < states.Count; i++)
        {
            FrameAt(i)?.Draw(states[i]);
        }
    });

    private BattlePassFrame? FrameAt(int index)
    {
        if (FramePool.TryGetValue(index, out var pooled))
        {
            pooled.GameObject.SetActive(true);
            return pooled;
        }
        // Without a prefab no frame can be made, and LoadAll skips that state.
        if (PassPrefabs?.BattlePassFrame is not { } template)
        {
            return null;
        }
        var frame = Instantiate(template, Root ?? Transform).GetComponent<BattlePassFrame>();
        if (frame is not null)
        {
            FramePool[index] = frame;
        }
        return frame;
    }
}
