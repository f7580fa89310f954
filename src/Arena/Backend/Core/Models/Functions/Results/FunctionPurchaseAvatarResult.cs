namespace Quor.Models;

/// <summary>An avatar bought.</summary>
public sealed class FunctionPurchaseAvatarResult
{
    /// <summary>The purchased avatar ID.</summary>
    public string? PurchasedAvatarID;
    /// <summary>The updated states.</summary>
    public AvatarsTableWithStates? UpdatedStates;
    /// <summary>The avatar price.</summary>
    public QuorPrice? AvatarPrice;
}
