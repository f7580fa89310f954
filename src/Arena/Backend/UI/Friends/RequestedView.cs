/*
 * Lists incoming friend requests and reloads them when the module reports an accepted or declined
 * one. Display sends the request, and OnFriendsGet spawns a row per profile from a successful
 * answer.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Incoming friend requests; reloads when one is accepted or declined.</summary>
public sealed class RequestedView : FriendsSection
{
    public FriendsListScroller? Scroller;

    public override FriendsTabTitle TabTitle => FriendsTabTitle.REQUESTED;

    public override void Display() => Friends.GetRequestedFriends(null, OnFriendsGet);

    public override void Clean() => Scroller?.HideAll();

    protected override void OnStarted()
    {
        // RequestedFriendUI reports only failures, so these events are what refresh the list after
        // a successful accept or decline. OnDestroyed must mirror both.
        Friends.OnFriendDeclined += OnFriendsChanged;
        Friends.OnFriendAccepted += OnFriendsChanged;
    }

    protected override void OnDestroyed()
    {
        Friends.OnFriendDeclined -= OnFriendsChanged;
        Friends.OnFriendAccepted -= OnFriendsChanged;
    }

    private void OnFriendsChanged(string? profileID) => Display();

    private void OnFriendsGet(QuorGetFriendsResult result)
    {
        if (result is { IsSuccess: true } && Prefabs.RequestedFriendUI is { } row)
        {
            Scroller?.Spawn(row, result.Friends ?? []);
        }
    }
}
