using Quor.Models;

namespace Quor.UI;

/// <summary>A friend request's row, with accept and decline.</summary>
public sealed class RequestedFriendUI : FriendUI
{
    public void AcceptFriend() => Friends!.AcceptFriend(CurrentFriend?.ProfileID, ReportFailure);

    public void DeclineFriend() => Friends!.DeclineFriendRequest(CurrentFriend?.ProfileID, ReportFailure);

    // On success the requested list reloads through the module's events.
    private static void ReportFailure(QuorActionWithFriendResult result)
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
        }
    }
}
