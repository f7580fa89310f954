using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The roulette module's road to the backend.</summary>
public interface IFabRoulette
{
    /// <summary>Sends "GetRouletteTable"; the answer reads as <see cref="RouletteTable"/>.</summary>
    void GetRouletteTable(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SpinRoulette"; the answer reads as <see cref="FunctionSpinRouletteResult"/>.</summary>
    void SpinRoulette(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
