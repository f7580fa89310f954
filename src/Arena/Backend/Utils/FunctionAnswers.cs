using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Utils;

/// <summary>The two continuations every module hands an adapter: the answer read as its record or turned into an
/// error, and the transport failure turned into an error. So a module handles exactly two outcomes.</summary>
public static class FunctionAnswers
{
    /// <summary>The success continuation: <paramref name="onData"/> with the answer's record, or
    /// <paramref name="onError"/> with its error member (or why it cannot be read).</summary>
    public static Action<ExecuteFunctionResult> Read<T>(Action<T> onData, Action<QuorError> onError) where T : class => answer =>
    {
        if (FunctionUtils.TryGetResult<T>(answer, out var data, out var error))
        {
            onData(data);
        }
        else
        {
            onError(error);
        }
    };

    /// <summary>The failure continuation: <paramref name="onError"/> with the error made from the transport failure.</summary>
    public static Action<PlayFabError> Failed(Action<QuorError> onError) => failure => onError(QuorError.FromTemplate(failure));
}
