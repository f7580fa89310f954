using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/BattlePassPrefabs".</summary>
public sealed class BattlePassPrefabs : QuorScriptable
{
    /// <summary>Template of the BattlePassFrame window part.</summary>
    public GameObject? BattlePassFrame;
    /// <summary>Template of the BattlePassWindow window part.</summary>
    public GameObject? BattlePassWindow;
    /// <summary>Template of the RewardDrawer window part.</summary>
    public GameObject? RewardDrawer;
    /// <summary>Template of the LevelDrawer window part.</summary>
    public GameObject? LevelDrawer;
    /// <summary>Template of the TicketSlot window part.</summary>
    public GameObject? TicketSlot;
    /// <summary>Template of the TaskSlot window part.</summary>
    public GameObject? TaskSlot;
    /// <summary>Template of the BankSlot window part.</summary>
    public GameObject? BankSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/BattlePassPrefabs";
}
