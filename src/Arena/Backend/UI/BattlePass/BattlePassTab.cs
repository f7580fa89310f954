namespace Quor.UI;

/// <summary>One tab of the battle-pass window.</summary>
public class BattlePassTab : ToggleTab<BattlePassTab>
{
    public BattlePassTitle TabType;

    /// <summary>Switches the tab on without telling anyone.</summary>
    public void Activate() => Toggle?.SetIsOnWithoutNotify(true);
}
