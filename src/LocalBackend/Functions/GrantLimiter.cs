using System.Threading.RateLimiting;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>Caps how many currency and experience grants one session may make per minute.</summary>
internal sealed class GrantLimiter : IDisposable
{
    private readonly PartitionedRateLimiter<string> _limiter;

    public GrantLimiter(TitleData title)
    {
        var permits = title.Settings.GrantsPerMinutePerSession;
        _limiter = PartitionedRateLimiter.Create<string, string>(session => RateLimitPartition.GetSlidingWindowLimiter(session,
            _ => new SlidingWindowRateLimiterOptions { PermitLimit = permits, Window = TimeSpan.FromMinutes(1), SegmentsPerWindow = 6, QueueLimit = 0 }));
    }

    /// <summary>Takes one grant of <paramref name="sessionKey"/>'s allowance; false when it is used up.</summary>
    public bool TryTake(string sessionKey)
    {
        using var lease = _limiter.AttemptAcquire(sessionKey);
        return lease.IsAcquired;
    }

    public void Dispose() => _limiter.Dispose();
}
