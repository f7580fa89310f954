namespace Quor.Models;

/// <summary>The clan badge counts.</summary>
public sealed class FunctionGetClanBadgeResult
{
    /// <summary>The invations count.</summary>
    public int InvationsCount;
    /// <summary>The requests count.</summary>
    public int RequestsCount;
}
