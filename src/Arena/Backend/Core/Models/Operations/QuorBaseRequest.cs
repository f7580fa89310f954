namespace Quor.Models;

/// <summary>Base of the operation requests that name a profile.</summary>
public class QuorBaseRequest
{
    /// <summary>The profile the operation is about.</summary>
    public string? ProfileID;
}
