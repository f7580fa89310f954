namespace Quor.Models;

/// <summary>An avatar granted.</summary>
public sealed class FunctionGrantAvatarResult
{
    /// <summary>The granted avatar ID.</summary>
    public string? GrantedAvatarID;
    /// <summary>The updated states.</summary>
    public AvatarsTableWithStates? UpdatedStates;
}
