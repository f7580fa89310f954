namespace Quor.UI;

/// <summary>The tabs of the battle-pass window.</summary>
public enum BattlePassTitle
{
    NONE = 0,
    LEVELS = 1,
    BANK = 2,
    TASKS = 3,
    TICKETS = 4,
}
