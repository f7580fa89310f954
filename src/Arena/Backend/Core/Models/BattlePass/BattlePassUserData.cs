namespace Quor.Models;

/// <summary>A profile's saved state of one battle pass (stored by the backend).</summary>
public sealed class BattlePassUserData : BattlePassInstanceAccess
{
    /// <summary>The pass id.</summary>
    public string? BattlePassID;
    /// <summary>The instance the state belongs to.</summary>
    public string? InstanceID;
    /// <summary>The profile's experience in the pass.</summary>
    public int CurrentExp;
    /// <summary>Level indexes whose free reward is collected; present and empty in a new record.</summary>
    public List<int>? CollectedSimpleReward = new();
    /// <summary>Level indexes whose premium reward is collected; present and empty in a new record.</summary>
    public List<int>? CollectedPremiumReward = new();
    /// <summary>The catalog ids of the tickets bought; present and empty in a new record.</summary>
    public List<string>? PurchasedTickets = new();
    /// <summary>The start of the daily reward limit.</summary>
    public DateTime? LimitStartDate;

    /// <summary>Adds experience.</summary>
    public void AddExp(int value) => CurrentExp += value;

    /// <summary>Records a bought ticket unless it is recorded already.</summary>
    public void AddPurchasedTicket(string ticketID)
    {
        PurchasedTickets ??= new List<string>();
        if (!PurchasedTickets.Contains(ticketID))
        {
            PurchasedTickets.Add(ticketID);
        }
    }
}
