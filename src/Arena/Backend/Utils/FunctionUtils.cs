using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Utils;

/// <summary>Reads cloud-function answers: first their error, then the typed result.</summary>
public static class FunctionUtils
{
    /// <summary>
    /// The error a function's answer carries, or none on success: the execution error when the function failed while
    /// running (code 1210), an error when the answer was too large to return or cannot be decoded or read, else the
    /// answer's own "Error" when its message is not empty. An absent answer counts as an empty object.
    /// </summary>
    public static QuorError? GetQuorError(ExecuteFunctionResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.Error is not null)
        {
            return QuorError.FromTemplate(result.Error);
        }
        if (result.FunctionResultTooLarge == true)
        {
            return QuorError.UnreadableAnswer($"the answer of {result.FunctionName} was too large to return.");
        }
        try
        {
            var envelope = JsonPlugin.FromJson<BaseErrorResult>(AnswerText(result));
            return envelope?.Error is { } error && error.Exist() ? error : null;
        }
        catch (InvalidDataException e)
        {
            return QuorError.UnreadableAnswer(e.Message);
        }
    }

    /// <summary>The answer read as <typeparamref name="T"/>; an absent answer gives a <typeparamref name="T"/> with
    /// every member at its default.</summary>
    /// <exception cref="InvalidDataException">The answer cannot be decoded, or is not JSON of <typeparamref name="T"/>.</exception>
    public static T GetResult<T>(ExecuteFunctionResult result) where T : class
    {
        ArgumentNullException.ThrowIfNull(result);
        return JsonPlugin.FromJson<T>(AnswerText(result))
            ?? throw new InvalidDataException($"The answer of {result.FunctionName} holds no {typeof(T).Name}.");
    }

    /// <summary>
    /// The whole reading of an answer: false with the error when <see cref="GetQuorError"/> finds one or the result
    /// cannot be read as <typeparamref name="T"/>, so an unreadable answer reaches the failure path like any other error.
    /// </summary>
    public static bool TryGetResult<T>(ExecuteFunctionResult result, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? data,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(false)] out QuorError? error) where T : class
    {
        data = null;
        error = GetQuorError(result);
        if (error is not null)
        {
            return false;
        }
        try
        {
            data = GetResult<T>(result);
            return true;
        }
        catch (InvalidDataException e)
        {
            error = QuorError.UnreadableAnswer(e.Message);
            return false;
        }
    }

    // An absent answer is read as plain JSON; a present one is compressed text.
    private static string AnswerText(ExecuteFunctionResult result) => result.FunctionResult switch
    {
        null => JsonPlugin.EMPTY_JSON,
        string text => Compressor.Decompress(text),
        var other => Compressor.Decompress(other.ToString() ?? string.Empty),
    };
}
