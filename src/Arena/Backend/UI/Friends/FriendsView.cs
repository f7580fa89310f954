/*
 * Requests the player's friends and spawns a row for each, again whenever the module reports a
 * declined friend. Display sends the request, OnFriendsGet draws a successful answer and Clean
 * empties the scroller.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>The player's friends; reloads when a friend is removed.</summary>
public class FriendsView : FriendsSection
{
    public FriendsListScroller? Scroller;

    public override FriendsTabTitle TabTitle => FriendsTabTitle.FRIENDS;

    public override void Display() => Friends.GetFriends(null, OnFriendsGet);

    public override void Clean() => Scroller?.HideAll();

    /// <summary>
    /// Overridable so that a subclass can narrow the result before the rows are spawned, as
    /// OnlineFriendsView does.
    /// </summary>
    public virtual void OnFriendsGet(QuorGetFriendsResult result)
    {
        if (result is { IsSuccess: true } && Prefabs.FriendUI is { } row)
        {
            Scroller?.Spawn(row, result.Friends ?? []);
        }
    }

    protected override void OnStarted() => Friends.OnFriendDeclined += OnFriendDeclined;

    protected override void OnDestroyed() => Friends.OnFriendDeclined -= OnFriendDeclined;

    /// <summary>
    /// The ID is not used: the whole list is requested again.
    /// </summary>
    private void OnFriendDeclined(string? profileID) => Display();
}
