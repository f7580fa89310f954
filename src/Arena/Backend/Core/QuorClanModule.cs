using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The clan module. Each operation is one cloud function through the clan adapter, answered through its callback;
/// none changes a local cache. The clan's experience and level are here; membership, the clan's economy and its
/// tasks join the same module.
/// </summary>
public class QuorClanModule : QuorModule, IClanExpirience
{
    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabClan FabClan => FabExecuter.Get<FabClan>();

    /// <inheritdoc />
    public void AddExpirienceToClan(string? clanID, int expToAdd, Action<QuorLevelDataResult>? result = null) =>
        FabClan.AddExpirience(Profile.ProfileID, clanID, expToAdd, FunctionAnswers.Read<FunctionAddExpirienceResult>(added =>
            result?.Invoke(new QuorLevelDataResult
            {
                IsSuccess = true,
                LevelInfo = added,
                IsNewLevel = added.NewLevelReached,
                NewLevelReward = added.NewLevelReward,
            }), Fail(result)), FunctionAnswers.Failed(Fail(result)));

    /// <inheritdoc />
    public void GetClanLevelDetail(string? clanID, Action<QuorLevelDataResult>? result = null) =>
        FabClan.GetLevelInfo(Profile.ProfileID, clanID, FunctionAnswers.Read<LevelInfo>(level =>
            result?.Invoke(new QuorLevelDataResult { IsSuccess = true, LevelInfo = level }), Fail(result)), FunctionAnswers.Failed(Fail(result)));

    private static Action<QuorError> Fail(Action<QuorLevelDataResult>? result) =>
        error => result?.Invoke(new QuorLevelDataResult { IsSuccess = false, Error = error });
}
