namespace Quor.Models;

/// <summary>The declared envelope of a cloud function's answer: an error, or the result.</summary>
public class ExecuteResult<T>
{
    /// <summary>Set, with a message, when the function refused the request.</summary>
    public QuorError? Error;

    /// <summary>The function's result.</summary>
    public T? Result;
}
