namespace Quor.Models;

/// <summary>The clan invitations to read.</summary>
public sealed class FunctionGetInvationsRequest : FunctionBaseRequest
{
    /// <summary>The constraints.</summary>
    public QuorClanConstraints? Constraints;
}
