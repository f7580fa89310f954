using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>One battle pass as the designers define it: levels, tickets, bank, daily limits; its custom data is
/// stored compressed.</summary>
public sealed class BattlePassInstance : ICustomData<QuorBattlePassCustomData>
{
    /// <summary>The prefix of a pass's event id.</summary>
    public const string BattlePassPrefix = "battle_pass_";
    /// <summary>The id of every pass's free ticket.</summary>
    public const string FreeTicketID = "free";

    /// <summary>The pass id.</summary>
    public string? ID;
    /// <summary>The id of the running instance.</summary>
    public string? InstanceID;
    /// <summary>Whether the pass is running.</summary>
    public bool IsActive;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Whether the extra levels follow the main ones.</summary>
    public bool ExtraLevelsEnabled;
    /// <summary>Whether the pass has tasks.</summary>
    public bool TasksEnabled;
    /// <summary>The task pool of the pass.</summary>
    public string? TasksPoolID;
    /// <summary>Whether the pass has a bank.</summary>
    public bool BankEnabled;
    /// <summary>How the bank pays out.</summary>
    public RewardDelivery? BankRewardDelivery;
    /// <summary>Whether level rewards are limited per day.</summary>
    public bool TimeLimitedRewardEnabled;
    /// <summary>Level rewards that open per day under the daily limit.</summary>
    public int AvailableRewardsPerDay;
    /// <summary>The factor applied to experience gained in the pass.</summary>
    public float GainExpMultiplier;
    /// <summary>Experience per level.</summary>
    public int ExpStep = 100;
    /// <summary>How long an instance runs.</summary>
    public int DurationInHours;
    /// <summary>When the running instance started.</summary>
    public DateTime? StartDate;
    /// <summary>When the running instance ends.</summary>
    public DateTime? EndDate;
    /// <summary>The main levels.</summary>
    public List<BattlePassLevel>? LevelTree;
    /// <summary>The extra levels.</summary>
    public List<BattlePassLevel>? ExtraLevelTree;
    /// <summary>The free ticket.</summary>
    public BattlePassTicket? FreeTicket;
    /// <summary>The tickets for sale.</summary>
    public List<BattlePassTicket>? PaidTickets;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => true;

    /// <inheritdoc />
    public T? GetCustomData<T>() where T : QuorBattlePassCustomData => CustomDataReader.Read<T>(CustomRawData, CompressCustomData);

    /// <summary>"battle_pass_" followed by the pass id.</summary>
    public string GetEventID() => BattlePassPrefix + ID;

    /// <summary>The free ticket; a pass without one gets a ticket "free" of this pass with experience factor 1, kept
    /// for later calls.</summary>
    public BattlePassTicket GetFreeTicket()
        => FreeTicket ??= new BattlePassTicket { ID = FreeTicketID, BattlePassID = ID, ExpMultiply = 1f };

    /// <summary>The tickets for sale; an absent list is created empty and kept.</summary>
    public List<BattlePassTicket> GetPaidTickets() => PaidTickets ??= new List<BattlePassTicket>();

    /// <summary>Appends a ticket for sale.</summary>
    public void AddTicket(BattlePassTicket ticket) => GetPaidTickets().Add(ticket);

    /// <summary>Removes that very ticket record when listed.</summary>
    public void RemoveTicket(BattlePassTicket ticket) => RecordLists.RemoveSame(PaidTickets, ticket, shrink: true);

    /// <summary>The main levels, plus the extra ones when they are enabled.</summary>
    public int GetMaxLevelCount() => (LevelTree?.Count ?? 0) + (ExtraLevelsEnabled ? ExtraLevelTree?.Count ?? 0 : 0);

    /// <summary>The experience of every level together.</summary>
    public int GetMaxExpValue() => GetMaxLevelCount() * ExpStep;

    /// <summary>A new list of the main levels followed by the extra ones when they are enabled; the record is not changed.</summary>
    public List<BattlePassLevel> GetLevelTree()
    {
        var tree = new List<BattlePassLevel>(GetMaxLevelCount());
        if (LevelTree is not null)
        {
            tree.AddRange(LevelTree);
        }
        if (ExtraLevelsEnabled && ExtraLevelTree is not null)
        {
            tree.AddRange(ExtraLevelTree);
        }
        return tree;
    }

    /// <summary>The bank levels of the level tree, in order: one for each level whose bank reward is present and not
    /// empty, reached when <paramref name="profilePassLevel"/> is at least its index.</summary>
    public List<BattlePassBankLevel> GetBankLevels(int profilePassLevel, bool available)
    {
        var tree = GetLevelTree();
        var bank = new List<BattlePassBankLevel>();
        for (var i = 0; i < tree.Count; i++)
        {
            if (tree[i]?.BankReward is { } reward && !reward.IsEmpty())
            {
                bank.Add(new BattlePassBankLevel { TargetIndex = i, Reward = reward, Reached = profilePassLevel >= i, Available = available });
            }
        }
        return bank;
    }
}
