/*
 * Carries the parameters and answers of the friend functions. The shared-friends request extends
 * the list request and so takes the same Constraints, while the requests that act on one friend
 * add only that friend's ID to the inherited ProfileID.
 */
namespace LocalBackend.Functions.Records;

internal class FunctionGetFriendsListRequest : FunctionBaseRequest
{
    public QuorProfileConstraints? Constraints { get; set; }
}

internal sealed class FunctionGetSharedFriendsRequest : FunctionGetFriendsListRequest
{
    public string? WithProfileID { get; set; }
}

internal sealed class FunctionFriendsRequest : FunctionBaseRequest
{
    public string? FriendProfileID { get; set; }
}

internal sealed record FunctionFriendsResult(int Max, Dictionary<string, ProfileEntity> Profiles);

internal sealed record FunctionCheckFriendshipResult(string FriendProfileID, bool IsFriend, bool IsInRequestList, bool WaitForProfileAccept);

internal sealed record FunctionFriendRequestResult(string FriendProfileID);
