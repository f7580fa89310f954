namespace Quor.Models;

/// <summary>Which outside accounts are linked.</summary>
public sealed class QuorGetAccountLinkedInfoResult : QuorBaseResult
{
    /// <summary>The info.</summary>
    public AccountLinkedInfo? Info;
}
