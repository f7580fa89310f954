namespace Quor.Models;

/// <summary>The result of a sign-in operation.</summary>
public class BaseAuthResult : QuorBaseResult
{
    /// <summary>The signed-in profile.</summary>
    public string? ProfileID;
}
