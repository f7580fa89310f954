namespace Quor.Models;

/// <summary>The chat moderators.</summary>
public sealed class FunctionModeratorListResult
{
    /// <summary>The moderators.</summary>
    public List<ProfileEntity>? Moderators;
}
