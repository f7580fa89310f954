namespace Quor.Models;

/// <summary>A change of an item's remaining uses.</summary>
public sealed class FunctionModifyUsesRequest : FunctionBaseRequest
{
    /// <summary>The item instance ID.</summary>
    public string? ItemInstanceID;
    /// <summary>The modify count.</summary>
    public int ModifyCount;
}
