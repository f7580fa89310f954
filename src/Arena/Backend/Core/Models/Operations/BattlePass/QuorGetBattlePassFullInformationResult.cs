namespace Quor.Models;

/// <summary>One battle pass and the profile's state in it, with the per-level views the battle-pass window draws.</summary>
public sealed class QuorGetBattlePassFullInformationResult : QuorBaseResult
{
    /// <summary>The profile's state in the pass.</summary>
    public BattlePassUserInfo? ProfileState;
    /// <summary>The pass.</summary>
    public BattlePassInstance? Instance;

    /// <summary>One view per level of the pass's level tree, in order, each knowing the tree's last index; empty
    /// without a pass or without levels.</summary>
    public List<BattlePassLevelInfo> GetLevelTreeDetailList()
    {
        var details = new List<BattlePassLevelInfo>();
        if (Instance is null)
        {
            return details;
        }
        var tree = Instance.GetLevelTree();
        for (var i = 0; i < tree.Count; i++)
        {
            details.Add(new BattlePassLevelInfo(Instance, ProfileState, tree[i], i, tree.Count - 1));
        }
        return details;
    }

    /// <summary>The pass's bank levels for the profile's pass level and bank access; empty without a pass.</summary>
    public List<BattlePassBankLevel> GetBankLevelTree()
        => Instance?.GetBankLevels(ProfileState?.PlayerLevel ?? 0, ProfileState?.BankAccess ?? false) ?? new List<BattlePassBankLevel>();
}
