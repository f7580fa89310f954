using System.Threading.RateLimiting;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>Caps how many currency and experience grants one player may make per minute. Keyed by player, not
/// session, so signing in again does not renew the allowance.</summary>
internal sealed class GrantLimiter : IDisposable
{
    private readonly PartitionedRateLimiter<string> _limiter;

    public GrantLimiter(TitleData title)
    {
        var permits = title.Settings.GrantsPerMinutePerPlayer;
        _limiter = PartitionedRateLimiter.Create<string, string>(player => RateLimitPartition.GetSlidingWindowLimiter(player,
            _ => new SlidingWindowRateLimiterOptions { PermitLimit = permits, Window = TimeSpan.FromMinutes(1), SegmentsPerWindow = 6, QueueLimit = 0 }));
    }

    /// <summary>Takes one grant of <paramref name="playerId"/>'s allowance; false when it is used up.</summary>
    public bool TryTake(string playerId)
    {
        using var lease = _limiter.AttemptAcquire(playerId);
        return lease.IsAcquired;
    }

    public void Dispose() => _limiter.Dispose();
}
