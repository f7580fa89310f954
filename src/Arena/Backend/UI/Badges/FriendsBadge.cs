/*
 * Asks the friends module for the count on each showing, on each accepted or declined request and,
 * when UpdateLogic allows polling, on each tick of the base class's loop.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Pending friend requests; the only badge that may poll, while it is shown.</summary>
public sealed class FriendsBadge : BaseBadge
{
    public IFriends? Friends;

    protected override void OnCreated()
    {
        Friends ??= QuorModule.Get<QuorFriendsModule>();
        Back?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Refresh();
        Friends!.OnFriendAccepted += OnFriendsChanged;
        Friends.OnFriendDeclined += OnFriendsChanged;
        // Does nothing under the default UPDATE_ONCE; otherwise the loop waits a full interval
        // before its first tick, so the Refresh above supplies the first number.
        StartUpdateInterval();
    }

    protected override void OnDisabled()
    {
        Friends!.OnFriendAccepted -= OnFriendsChanged;
        Friends.OnFriendDeclined -= OnFriendsChanged;
        StopUpdateInterval();
    }

    public override void OnUpdateInterval() => Refresh();

    private void OnFriendsChanged(string? profileID) => Refresh();

    private void Refresh() => Friends!.GetFriendsBadge(ShowAnswer);
}
