namespace Quor.Models;

/// <summary>A profile's state of one battle pass as the backend reports it; its custom data is always compressed.</summary>
public sealed class BattlePassUserInfo : BattlePassInstanceAccess
{
    /// <summary>The profile.</summary>
    public string? ProfileID;
    /// <summary>The pass id.</summary>
    public string? BattlePassID;
    /// <summary>The running instance.</summary>
    public string? InstanceID;
    /// <summary>The pass's display name.</summary>
    public string? BattlePassName;
    /// <summary>Whether the pass is running.</summary>
    public bool IsActive;
    /// <summary>The profile's level index in the pass.</summary>
    public int PlayerLevel;
    /// <summary>The profile's experience in the pass.</summary>
    public int PlayerExp;
    /// <summary>The experience gained within the current level.</summary>
    public int ExpOfCurrentLevel;
    /// <summary>Experience per level.</summary>
    public int ExpStep;
    /// <summary>Rewards waiting to be collected.</summary>
    public int RewardBadgeCount;
    /// <summary>Level indexes whose free reward is collected.</summary>
    public int[]? CollectedSimpleReward;
    /// <summary>Level indexes whose premium reward is collected.</summary>
    public int[]? CollectedPremiumReward;
    /// <summary>The catalog ids of the tickets bought.</summary>
    public string[]? PurchasedTickets;
    /// <summary>When the pass ends for the profile.</summary>
    public DateTime? EndDate;
    /// <summary>The start of the daily reward limit.</summary>
    public DateTime? LimitStartDate;
    /// <summary>The simple class name of the custom data.</summary>
    public string? CustomDataClassName;
    /// <summary>The custom data as compressed text.</summary>
    public string? CustomRawData;

    /// <summary>The custom data read from its compressed text; none when there is none.</summary>
    /// <exception cref="InvalidDataException">The raw data is not compressed JSON of that shape.</exception>
    public T? GetCustomData<T>() where T : QuorBattlePassCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: true);
}
