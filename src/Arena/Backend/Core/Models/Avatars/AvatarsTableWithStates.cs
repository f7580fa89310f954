namespace Quor.Models;

/// <summary>The avatar table as one profile sees it.</summary>
public sealed class AvatarsTableWithStates
{
    /// <summary>The avatar states.</summary>
    public List<QuorAvatarState>? AvatarStates;
}
