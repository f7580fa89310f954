namespace Quor.Models;

/// <summary>Item instances to remove.</summary>
public sealed class FunctionRevokeItemsRequest : FunctionBaseRequest
{
    /// <summary>The instance i ds.</summary>
    public string[]? InstanceIDs;
}
