/*
 * Narrows the friends answer to those online, leaving requests, reloads and drawing to
 * FriendsView.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>The friends that are online now.</summary>
public sealed class OnlineFriendsView : FriendsView
{
    public override FriendsTabTitle TabTitle => FriendsTabTitle.ONLINE;

    public override void OnFriendsGet(QuorGetFriendsResult result)
    {
        if (result is { IsSuccess: true })
        {
            // Written back into the result because the base method draws from it; a null list
            // stays null.
            result.Friends = result.Friends?.Where(f => f.IsOnline()).ToList();
        }
        base.OnFriendsGet(result);
    }
}
