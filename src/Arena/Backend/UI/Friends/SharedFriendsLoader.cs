/*
 * Loads the friends shared with a given profile into a pooled list. OnCreated must have run, or
 * Friends been set, before LoadFriends is called; OnFriendsGet then spawns the rows.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The friends the player shares with another profile.</summary>
public sealed class SharedFriendsLoader : Component
{
    public FriendsListScroller? Scroller;
    public FriendsPrefabs? Prefabs;
    public IFriends? Friends;

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<FriendsPrefabs>();
        Friends ??= QuorModule.Get<QuorFriendsModule>();
    }

    public void LoadFriends(string? profileID)
    {
        // Emptied before the request, so the previous profile's friends do not stay visible while
        // waiting or after a failure.
        Scroller?.HideAll();
        Friends!.GetSharedFriendsWithProfile(profileID, null, OnFriendsGet);
    }

    public void OnFriendsGet(QuorGetFriendsResult result)
    {
        if (result is { IsSuccess: true } && Prefabs?.SharedFriendUI is { } row)
        {
            Scroller?.Spawn(row, result.Friends ?? []);
        }
    }
}
