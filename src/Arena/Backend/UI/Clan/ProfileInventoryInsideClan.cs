using Quor.Models;

namespace Quor.UI;

/// <summary>The player's own items beside the clan's; a press moves one into the clan.</summary>
public sealed class ProfileInventoryInsideClan : ClanItemsView
{
    public IQuorInventory? QuorInventory;

    protected override string TransferQuestion => "Are you sure you want to move the item to the clan's inventory?";

    public override void LoadInventory() => QuorInventory?.GetInventory(OnInventory);

    protected override void OnCreated()
    {
        base.OnCreated();
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
    }

    protected override void Transfer(string instanceID, Action<QuorClanTransferItemResult> done)
        => ClanEconomy?.TransferItemFromProfileToClan(instanceID, done);
}
