/*
 * Lists the invitations the player holds. OnEnabled clears the list and requests them, the reply
 * fills Invitations and asks Scroller for that many rows, and Scroller's OnSpawn event brings each
 * row to OnClanSpawn, which fills it by index.
 */
using Engine;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The clans that invited the player, reloaded each time the screen opens.</summary>
public sealed class ProfileInvitations : ClanScreenBase
{
    public BaseScroller? Scroller;
    public IClan? QuorClan;
    public List<ClanInvitationInfo> Invitations = new();
    public ClanPrefabs? Prefabs;

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<ClanPrefabs>();
        QuorClan ??= QuorModule.Get<QuorClanModule>();
        if (Scroller is not null)
        {
            Scroller.OnSpawn += OnClanSpawn;
        }
    }

    protected override void OnEnabled()
    {
        // Cleared before the request, so rows from the last opening are not shown while waiting or
        // after a failure.
        Scroller?.Clear();
        QuorClan?.GetProfileInvitations(QuorClanConstraints.Default(), result =>
        {
            if (!result.IsSuccess)
            {
                ShowError(result.Error);
                return;
            }
            // Has to be set before SpawnItems, because OnClanSpawn reads the row's data from it.
            Invitations = result.Invites ?? new();
            if (Prefabs?.ClanInviteResult is { } row)
            {
                Scroller?.SpawnItems(row, Invitations.Count);
            }
        });
    }

    protected override void OnDestroyed()
    {
        if (Scroller is not null)
        {
            Scroller.OnSpawn -= OnClanSpawn;
        }
    }

    private void OnClanSpawn(GameObject item, int index)
    {
        if (item.GetComponent<ClanInvationResult>() is { } row && index < Invitations.Count)
        {
            row.Display(Invitations[index]);
            row.AcceptAction = BackHandler;
        }
    }
}
