using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>One bank level: the level it opens at, its reached and locked marks and its reward.</summary>
public class BattlePassBankSlot : Component, IScrollableItem<BattlePassBankLevel>
{
    public Text? Title;
    public GameObject? Passed;
    public GameObject? Locked;
    public RewardDrawer? RewardDrawer;

    public void Display(BattlePassBankLevel data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Title is not null)
        {
            Title.Content = BattlePassTXTHandler.GetBankSlotTitle(data.TargetIndex);
        }
        Passed?.SetActive(data.Reached);
        Locked?.SetActive(!data.Available);
        if (RewardDrawer is not null)
        {
            RewardDrawer.Init();
            RewardDrawer.Display(data.Reward);
        }
    }
}
