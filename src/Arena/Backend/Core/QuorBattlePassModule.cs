using PlayFab;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The battle-pass module: relays the backend's passes, hands the rewards it grants to the currency and inventory
/// modules, and sells a ticket in three steps (the backend's check that names the price, the catalog purchase of the
/// ticket's item, the backend's post step). Owning the ticket's item is what opens the ticket's access, so a post
/// step that fails after payment loses nothing.
/// </summary>
public class QuorBattlePassModule : QuorModule, IBattlePass
{
    /// <inheritdoc />
    public event Action<GrantRewardResult>? OnRewardRecived;

    /// <inheritdoc />
    public event Action<string?, int>? OnExpirienceAdded;

    /// <inheritdoc />
    public event Action<BattlePassTicket?>? OnTicketPurchased;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabBattlePass Fab => FabExecuter.Get<FabBattlePass>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The inventory module that receives granted instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module that refreshes granted and spent currencies.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    public void GetBattlePassStates(Action<QuorGetPlayerBattlePassStatesResult>? result = null) => States(string.Empty, result);

    /// <inheritdoc />
    public void GetBattlePassState(string? battlePassID, Action<QuorGetPlayerBattlePassStatesResult>? result = null) => States(battlePassID, result);

    /// <inheritdoc />
    public void GetBattlePassFullInformation(string? battlePassID, Action<QuorGetBattlePassFullInformationResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetBattlePassFullInformationResult { Error = error });
        Fab.GetBattlePassFullInformation(Profile.ProfileID, battlePassID, FunctionAnswers.Read<FunctionBattlePassFullInfoResult>(
            data => result?.Invoke(new QuorGetBattlePassFullInformationResult { IsSuccess = true, ProfileState = data.ProfileState, Instance = data.Instance }),
            Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void AddExpirienceToInstance(string? battlePassID, int exp, Action<QuorAddExpirienceToInstanceResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorAddExpirienceToInstanceResult { Error = error });
        Fab.AddExpirienceToInstance(Profile.ProfileID, exp, battlePassID, FunctionAnswers.Read<FunctionAddPassAddExpResult>(data =>
        {
            var (id, value) = data.ExpTable?.FirstOrDefault() ?? default;
            OnExpirienceAdded?.Invoke(id, value);
            result?.Invoke(new QuorAddExpirienceToInstanceResult { IsSuccess = true, BattlePassID = id, NewExp = value });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void AddExpirienceToAllActiveInstances(int exp, Action<QuorAddExpirienceToAllInstancesResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorAddExpirienceToAllInstancesResult { Error = error });
        Fab.AddExpirienceToInstance(Profile.ProfileID, exp, string.Empty, FunctionAnswers.Read<FunctionAddPassAddExpResult>(data =>
        {
            var table = data.ExpTable ?? new Dictionary<string, int>();
            foreach (var (id, value) in table)
            {
                OnExpirienceAdded?.Invoke(id, value);
            }
            result?.Invoke(new QuorAddExpirienceToAllInstancesResult { IsSuccess = true, NewExpTable = table });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GrantAwardToProfile(string? battlePassID, int levelIndex, bool isPremium, Action<QuorGrantAwardToPlayerResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGrantAwardToPlayerResult { Error = error });
        Fab.GetRewardFromInstance(Profile.ProfileID, battlePassID, levelIndex, isPremium, FunctionAnswers.Read<FunctionBattlePassGrantRewardResult>(data =>
        {
            Rewarded(data.RewardResult, announce: true);
            result?.Invoke(new QuorGrantAwardToPlayerResult { IsSuccess = true, BattlePassID = data.InstanceID, RecivedReward = data.RewardResult, IsPremium = data.IsPremium });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void ResetBattlePassStateForProfile(string? battlePassID, Action<QuorResetBattlePassStateResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorResetBattlePassStateResult { Error = error });
        Fab.ResetInstanceForProfile(Profile.ProfileID, battlePassID, answer =>
        {
            if (FunctionUtils.GetQuorError(answer) is { } error)
            {
                Fail(error);
                return;
            }
            result?.Invoke(new QuorResetBattlePassStateResult { IsSuccess = true, BattlePassID = battlePassID });
        }, FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GrantTicket(string? battlePassID, string? ticketID, Action<QuorGrantTicketResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGrantTicketResult { Error = error });
        Fab.GrantTicket(Profile.ProfileID, battlePassID, ticketID, FunctionAnswers.Read<FunctionGrantTicketResult>(data =>
        {
            OnTicketPurchased?.Invoke(data.Ticket);
            result?.Invoke(new QuorGrantTicketResult
            {
                IsSuccess = true,
                BattlePassID = data.BattlePassID,
                BattlePassInstanceID = data.BattlePassInstanceID,
                TicketID = data.TicketID,
                TicketCatalogID = data.TicketCatalogID,
                Ticket = data.Ticket,
            });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void PurchaseTicket(string? battlePassID, string? ticketID, Action<QuorPurchaseTicketResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorPurchaseTicketResult { Error = error });
        var profileID = Profile.ProfileID;
        Fab.PrePurchaseValidation(profileID, battlePassID, ticketID, FunctionAnswers.Read<BattlePassInstance>(pass =>
        {
            if (pass.GetPaidTickets().FirstOrDefault(t => string.Equals(t.ID, ticketID, StringComparison.Ordinal)) is not { } ticket)
            {
                Fail(new QuorError { QuorCode = ErrorCode.TICKET_NOT_FOUND, FabCode = PlayFabErrorCode.ItemNotFound, Message = $"The pass '{battlePassID}' sells no ticket '{ticketID}'." });
                return;
            }
            var catalogID = ticket.GetCatalogID();
            var code = ticket.Price?.CurrencyID;
            var value = ticket.Price?.CurrencyValue ?? 0;
            Fab.PurchaseTicket(catalogID, code, value, purchase => Fab.PostPurchaseValidation(profileID, battlePassID, ticketID, answer =>
            {
                if (!FunctionUtils.TryGetResult<FunctionPostPurchaseTicketResult>(answer, out var post, out var error))
                {
                    // The ticket has been paid for and is owned: the caches take what the purchase answered before
                    // the caller hears that only the post step failed.
                    Inventory.AddRequest((purchase.Items ?? []).Select(Inventory.ToInventoryItem).ToList());
                    Currency.ChangeRequest(code);
                    Fail(new QuorError
                    {
                        FabCode = error.FabCode,
                        QuorCode = error.QuorCode,
                        Message = $"The purchase of the ticket '{ticketID}' was made, but the pass could not confirm it: {error.Message}",
                    });
                    return;
                }
                Currency.ChangeRequest(code);
                OnTicketPurchased?.Invoke(ticket);
                result?.Invoke(new QuorPurchaseTicketResult
                {
                    IsSuccess = true,
                    BattlePassID = post.BattlePassID,
                    BattlePassInstanceID = post.BattlePassInstanceID,
                    TicketID = post.TicketID,
                    TicketCatalogID = catalogID,
                    Ticket = ticket,
                    PriceCode = code,
                    PriceValue = value,
                });
            }, FunctionAnswers.Failed(Fail)), FunctionAnswers.Failed(Fail));
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void AddBattlePassTaskPoints(string? battlePassID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyProfileTaskPointsResult { Error = error });
        Fab.AddBattlePassTaskPoints(Profile.ProfileID, battlePassID, taskID, points, FunctionAnswers.Read<FunctionModifyTaskResult<QuorProfileTask>>(data =>
        {
            Rewarded(data.RewardResult, announce: false);
            result?.Invoke(new QuorModifyProfileTaskPointsResult
            {
                IsSuccess = true,
                Task = data.Task,
                CompleteTask = data.CompleteTask,
                CompleteTier = data.CompleteTier,
                ReceivedReward = data.RewardResult,
            });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetBattlePassTasksForProfile(string? battlePassID, Action<QuorGetTasksForProfileResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetTasksForProfileResult { Error = error });
        Fab.GetBattlePassTasks(Profile.ProfileID, battlePassID, FunctionAnswers.Read<FunctionProfileTasksResult>(
            data => result?.Invoke(new QuorGetTasksForProfileResult { IsSuccess = true, Tasks = data.Tasks, ResetDate = data.NextResetDate }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void PickupBattlePassTaskReward(string? battlePassID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorModifyProfileTaskPointsResult { Error = error });
        Fab.PickupBattlePassTaskReward(Profile.ProfileID, battlePassID, taskID, FunctionAnswers.Read<FunctionModifyTaskResult<QuorProfileTask>>(data =>
        {
            Rewarded(data.RewardResult, announce: false);
            result?.Invoke(new QuorModifyProfileTaskPointsResult { IsSuccess = true, Task = data.Task, ReceivedReward = data.RewardResult });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    private void States(string? battlePassID, Action<QuorGetPlayerBattlePassStatesResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetPlayerBattlePassStatesResult { Error = error });
        Fab.GetProfileBattlePassStates(Profile.ProfileID, battlePassID, FunctionAnswers.Read<FunctionBattlePassStatesResult>(
            data => result?.Invoke(new QuorGetPlayerBattlePassStatesResult { IsSuccess = true, States = data.ProfileStates }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    // Level claims announce the reward between the currency refresh and the inventory; task rewards do not.
    private void Rewarded(GrantRewardResult? reward, bool announce)
    {
        if (reward is null)
        {
            return;
        }
        GrantedRewards.RefreshCurrencies(Currency, reward);
        if (announce)
        {
            OnRewardRecived?.Invoke(reward);
        }
        GrantedRewards.AddInstances(Inventory, reward);
    }
}
