namespace Quor.Models;

/// <summary>Experience to add to the profile.</summary>
public sealed class FunctionAddExpRequest : FunctionBaseRequest
{
    /// <summary>The exp to add.</summary>
    public int ExpToAdd;
}
