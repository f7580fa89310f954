/*
 * Loads the clan's items through the inherited OnInventory callback and supplies the
 * clan-to-player direction of the transfer that ClanItemsView asks about.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>The clan's items; a press moves one to the player.</summary>
public sealed class ClanInventoryDrawer : ClanItemsView
{
    public IProfile? Profile;

    protected override string TransferQuestion => "Are you sure you want to move the item to yours inventory?";

    public override void LoadInventory() => ClanEconomy?.GetClanInventory(Profile?.ClanID ?? "", OnInventory);

    protected override void OnCreated()
    {
        // The base call resolves ClanEconomy and Prefabs; without it, unassigned fields would stay
        // null and nothing would load.
        base.OnCreated();
        Profile ??= QuorModule.Get<QuorProfileModule>();
    }

    protected override void Transfer(string instanceID, Action<QuorClanTransferItemResult> done)
        => ClanEconomy?.TransferItemFromClanToProfile(instanceID, done);
}
