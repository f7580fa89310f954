namespace Quor.Models;

/// <summary>Item instances to remove.</summary>
public sealed class FunctionRevokeItemsRequest : FunctionBaseRequest
{
    /// <summary>The item instances.</summary>
    public string[]? InstanceIDs;
}
