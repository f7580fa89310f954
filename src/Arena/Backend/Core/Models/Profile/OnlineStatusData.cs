namespace Quor.Models;

/// <summary>A profile's online status.</summary>
public sealed class OnlineStatusData
{
    /// <summary>Whether the profile is online.</summary>
    public bool IsOnline;
    /// <summary>When the status was last updated.</summary>
    public DateTime LastUpdate;
    /// <summary>The backend's time when it answered.</summary>
    public DateTime ServerTime;
    /// <summary>Milliseconds since the profile was last seen online.</summary>
    public long LastSeenOnlineTimeStamp;

    /// <summary>How long ago the profile was last seen online; zero while it is online.</summary>
    public TimeSpan LastSeenOnline() => IsOnline ? TimeSpan.Zero : TimeSpan.FromMilliseconds(LastSeenOnlineTimeStamp);
}
