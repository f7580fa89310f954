namespace Quor.Models;

/// <summary>A friend list.</summary>
public sealed class QuorGetFriendsResult : QuorBaseResult
{
    /// <summary>The friends.</summary>
    public List<ProfileEntity>? Friends;
    /// <summary>The most friends the list may hold.</summary>
    public int MaxValue;
    /// <summary>How many it holds.</summary>
    public int CurrentCount;
}
