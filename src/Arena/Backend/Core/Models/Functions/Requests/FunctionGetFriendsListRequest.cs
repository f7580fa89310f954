namespace Quor.Models;

/// <summary>A friend list to read.</summary>
public class FunctionGetFriendsListRequest : FunctionBaseRequest
{
    /// <summary>The constraints.</summary>
    public QuorProfileConstraints? Constraints;
}
