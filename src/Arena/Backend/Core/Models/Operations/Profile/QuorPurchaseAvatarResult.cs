namespace Quor.Models;

/// <summary>An avatar bought.</summary>
public sealed class QuorPurchaseAvatarResult : QuorBaseResult
{
    /// <summary>The purchased avatar ID.</summary>
    public string? PurchasedAvatarID;
    /// <summary>The updated states.</summary>
    public AvatarsTableWithStates? UpdatedStates;
    /// <summary>What it cost.</summary>
    public QuorPrice? AvatarPrice;
}
