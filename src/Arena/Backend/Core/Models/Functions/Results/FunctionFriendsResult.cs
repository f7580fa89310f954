namespace Quor.Models;

/// <summary>A friend list.</summary>
public sealed class FunctionFriendsResult
{
    /// <summary>The max.</summary>
    public int Max;
    /// <summary>The profiles.</summary>
    public Dictionary<string, ProfileEntity>? Profiles;
}
