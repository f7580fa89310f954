/*
 * Fetches the clan's join requests whenever the screen is enabled and lists them through a
 * scroller. The scroller is given just a row prefab and a count; its OnSpawn event then reports
 * each item with an index, which OnSpawnItem uses to look up the request in RequestList.
 */
using Engine;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The players asking to join the clan, reloaded each time the screen opens.</summary>
public sealed class ClanRequests : ClanScreenBase
{
    public BaseScroller? Scroller;
    public IClan? QuorClan;
    public List<ClanRequestInfo> RequestList = new();
    public ClanPrefabs? Prefabs;

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<ClanPrefabs>();
        QuorClan ??= QuorModule.Get<QuorClanModule>();
        if (Scroller is not null)
        {
            Scroller.OnSpawn += OnSpawnItem;
        }
    }

    protected override void OnEnabled()
    {
        Scroller?.Clear();
        QuorClan?.GetClanJoinRequestsList(QuorProfileConstraints.Default(), result =>
        {
            if (!result.IsSuccess)
            {
                ShowError(result.Error);
                return;
            }
            // The list must be replaced before SpawnItems runs, because the spawn handler reads it
            // by index.
            RequestList = result.RequestList ?? new();
            if (Prefabs?.ClanRequestedUser is { } row)
            {
                Scroller?.SpawnItems(row, RequestList.Count);
            }
        });
    }

    protected override void OnDestroyed()
    {
        if (Scroller is not null)
        {
            Scroller.OnSpawn -= OnSpawnItem;
        }
    }

    private void OnSpawnItem(GameObject item, int index)
    {
        // An index past the end of the current list, or an item without a ClanRequestedUser, is
        // left unfilled rather than throwing.
        if (item.GetComponent<ClanRequestedUser>() is { } row && index < RequestList.Count)
        {
            row.Display(RequestList[index]);
        }
    }
}
