using Quor.Models;

namespace Quor;

/// <summary>The battle passes: the player's state of each pass, a pass's definition, experience, level rewards,
/// tickets (granted or bought), a reset, and the pass tasks.</summary>
public interface IBattlePass
{
    /// <summary>Raised with the reward a level claim granted, before the caches take its instances.</summary>
    event Action<GrantRewardResult>? OnRewardRecived;

    /// <summary>Raised with a pass id and that pass's new experience.</summary>
    event Action<string?, int>? OnExpirienceAdded;

    /// <summary>Raised with a ticket granted or bought.</summary>
    event Action<BattlePassTicket?>? OnTicketPurchased;

    /// <summary>Fetches the player's state of every pass.</summary>
    void GetBattlePassStates(Action<QuorGetPlayerBattlePassStatesResult>? result = null);

    /// <summary>Fetches the player's state of one pass.</summary>
    void GetBattlePassState(string? battlePassID, Action<QuorGetPlayerBattlePassStatesResult>? result = null);

    /// <summary>Fetches one pass's definition with the player's state of it.</summary>
    void GetBattlePassFullInformation(string? battlePassID, Action<QuorGetBattlePassFullInformationResult>? result = null);

    /// <summary>Adds experience to one pass (the server's right).</summary>
    void AddExpirienceToInstance(string? battlePassID, int exp, Action<QuorAddExpirienceToInstanceResult>? result = null);

    /// <summary>Adds experience to every active pass of the player (the server's right).</summary>
    void AddExpirienceToAllActiveInstances(int exp, Action<QuorAddExpirienceToAllInstancesResult>? result = null);

    /// <summary>Claims the free or the premium reward of one level.</summary>
    void GrantAwardToProfile(string? battlePassID, int levelIndex, bool isPremium, Action<QuorGrantAwardToPlayerResult>? result = null);

    /// <summary>Starts the player's state of a pass over (the server's right).</summary>
    void ResetBattlePassStateForProfile(string? battlePassID, Action<QuorResetBattlePassStateResult>? result = null);

    /// <summary>Grants a ticket (the server's right).</summary>
    void GrantTicket(string? battlePassID, string? ticketID, Action<QuorGrantTicketResult>? result = null);

    /// <summary>Buys a paid ticket at the price the pass's definition names.</summary>
    void PurchaseTicket(string? battlePassID, string? ticketID, Action<QuorPurchaseTicketResult>? result = null);

    /// <summary>Adds points to a pass task.</summary>
    void AddBattlePassTaskPoints(string? battlePassID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null);

    /// <summary>Fetches the pass tasks of the player.</summary>
    void GetBattlePassTasksForProfile(string? battlePassID, Action<QuorGetTasksForProfileResult>? result = null);

    /// <summary>Collects the reward of a completed pass task.</summary>
    void PickupBattlePassTaskReward(string? battlePassID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null);
}
