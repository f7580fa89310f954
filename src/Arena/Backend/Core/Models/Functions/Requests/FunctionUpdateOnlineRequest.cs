namespace Quor.Models;

/// <summary>The profile's online mark.</summary>
public sealed class FunctionUpdateOnlineRequest : FunctionBaseRequest
{
    /// <summary>Seconds the mark counts as online.</summary>
    public int OnlineThreshold;
}
