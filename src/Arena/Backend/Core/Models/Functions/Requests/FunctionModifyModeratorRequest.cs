namespace Quor.Models;

/// <summary>A chat moderator to add or remove (the backend's own call).</summary>
public sealed class FunctionModifyModeratorRequest : FunctionBaseRequest
{
    /// <summary>The nickname.</summary>
    public string? Nickname;
}
