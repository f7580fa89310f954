namespace Quor.Models;

/// <summary>A profile ban to place.</summary>
public sealed class QuorBanProfileRequest : QuorBaseRequest
{
    /// <summary>The profile ID to ban.</summary>
    public string? ProfileIDToBan;
    /// <summary>The reason.</summary>
    public string? Reason;
    /// <summary>How long the ban lasts.</summary>
    public uint BanHours;
}
