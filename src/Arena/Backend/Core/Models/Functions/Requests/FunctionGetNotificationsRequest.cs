namespace Quor.Models;

/// <summary>Which notifications to list.</summary>
public sealed class FunctionGetNotificationsRequest : FunctionBaseRequest
{
    /// <summary>The request.</summary>
    public NotificationRequest Request;
    /// <summary>The max count.</summary>
    public int MaxCount;
    /// <summary>The category.</summary>
    public string? Category;
}
