namespace Quor.Models;

/// <summary>The avatar table.</summary>
public sealed class AvatarsTable
{
    /// <summary>The avatars.</summary>
    public List<QuorSpriteAvatar>? Avatars;
}
