namespace Quor.Models;

/// <summary>A join request accepted or declined.</summary>
public sealed class QuorAcceptDeclineClanRequestResult : QuorBaseResult
{
    /// <summary>The profile that asked to join.</summary>
    public ProfileEntity? ProfileEntity;
}
