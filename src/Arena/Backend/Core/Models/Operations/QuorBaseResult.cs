namespace Quor.Models;

/// <summary>What a backend operation hands its callback: success, or the error that says why it failed; on failure the data fields of a derived result stay empty.</summary>
public class QuorBaseResult
{
    /// <summary>True when the operation succeeded and the data fields are filled.</summary>
    public bool IsSuccess;
    /// <summary>Why the operation failed; absent on success.</summary>
    public QuorError? Error;
}
